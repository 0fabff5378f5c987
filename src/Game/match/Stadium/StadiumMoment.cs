using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The player's moments in the stadium: a goal mouth of the scenarios' own measure at the pitch's centre, the shooter's
/// kicker and the scenario rig. While a chain plays the pitch's lines, goals and figures and the commentary make way for it; when the chain
/// has reported they come back. The training match's pitch plays its positions' scenarios on the same rig.
/// </summary>
public sealed class StadiumMoment : Component
{
    public readonly List<SceneObject> matchView = [];
    public SceneObject? momentPitch;
    public IMatchHud? hud;
    private FootballGameplayManager? manager;

    public ScenarioRig Rig { get; private set; } = null!;

    /// <summary>Whether the moment's pitch is showing (a chain is playing).</summary>
    public bool IsShowing => momentPitch?.ActiveSelf == true;

    public static StadiumMoment Build(Scene scene, Transform t, FootballSoundPlayer? sound, IMatchHud? hud, IEnumerable<SceneObject> matchView)
    {
        ScenarioShots.Register();
        var pitch = new SceneObject("MomentPitch", t);
        ShotTestSceneBuilder.Lines(pitch.Transform);
        var goal = ShotTestSceneBuilder.Goal(pitch.Transform);
        var kicker = ScenarioStageBuilder.Kicker(scene, pitch.Transform);
        var rig = ScenarioRig.Build(scene, t, kicker, goal, sound);
        var moment = rig.Manager.SceneObject.AddComponent(new StadiumMoment { momentPitch = pitch, hud = hud });
        moment.matchView.AddRange(matchView);
        moment.Rig = rig;
        moment.manager = rig.Manager;
        rig.Manager.ScenarioStarted += moment.Show;
        rig.Manager.ChainFinished += moment.Hide;
        pitch.SetActive(false);
        return moment;
    }

    protected override void OnDestroy()
    {
        if (manager is null)
            return;
        manager.ScenarioStarted -= Show;
        manager.ChainFinished -= Hide;
        manager = null;
    }

    private void Show() => Toggle(true);

    private void Hide(ScenarioOutcome outcome) => Toggle(false);

    // The commentary feed steps aside too: the shot's ball and power meter sit where it shows.
    private void Toggle(bool moment)
    {
        momentPitch?.SetActive(moment);
        if (moment)
            hud?.FadeOutCommentary();
        else
            hud?.FadeInCommentary();
        foreach (var view in matchView)
            view.SetActive(!moment);
    }
}
