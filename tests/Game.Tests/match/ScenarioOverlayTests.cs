/*
 * Checks the parts laid over a scenario and the cut scenes that use them: the hold-to-skip timer,
 * the radial sector's angles, the choice panel and the two timeline players. The timer and angle
 * tests call plain logic without a host or with a bare one. The panel and cut scene tests first
 * register the templates to be spawned, then drive the components by pointer, key or direct call.
 * In the cut scene tests a counter in the Play callback shows that the end is reported once.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;
using Engine.Timeline;
using Engine.UI;
using Game.Tests.Core;
using FootbalSystem.MatchEngine;
using Managers;
using UI.Input;

namespace Game.Tests.Match;

public sealed class ScenarioOverlayTests
{
    [Theory]
    [InlineData(new[] { 1f }, true)] // held for the whole second
    [InlineData(new[] { 0.625f, -0.25f, 0.5f }, false)] // the 0.25 s up drained 0.25 s: 0.875 so far
    [InlineData(new[] { 0.625f, -0.25f, 0.625f }, true)] // a further 0.625 s after the release
    [InlineData(new[] { -0.5f, 0.875f }, false)] // time up before the hold does not count ahead
    public void HoldingToSkipDrainsWhileTheKeyIsUp(float[] spans, bool skipped)
    {
        var hold = new HoldToSkip();
        bool fired = false;
        foreach (float span in spans)
        {
            // Each span becomes frames of 0.125 s, with its sign telling whether the key is down.
            // The second case is 5 down, 2 up, 4 down: 7 frames or 0.875 s, one short of the full
            // second; the third has 5 down at the end and reaches 8. An eighth is exact in binary,
            // so the sums carry no rounding error.
            for (int frame = 0; frame < (int)MathF.Round(MathF.Abs(span) / 0.125f); frame++)
                fired |= hold.Tick(span > 0f, 0.125f, 1f);
        }

        Assert.Equal(skipped, fired);
        Assert.True(hold.amount >= 0f);
    }

    [Theory]
    [InlineData(0f, 1f, 0f)] // straight up
    [InlineData(1f, 0f, 90f)] // right
    [InlineData(0f, -1f, 180f)] // below
    [InlineData(-1f, 0f, 270f)] // left
    [InlineData(0f, 0f, 0f)] // the centre itself
    public void TheSectorAngleRunsClockwiseFromStraightUp(float x, float y, float angle) =>
        Assert.Equal(angle, RadialChoiceSector.AngleOf(new Vector2(x, y)), 3);

    [Fact]
    public void APointerStraightUpIsNotInsideASectorStartingAtZero()
    {
        using var host = HeadlessHost.Create();
        var sector = new SceneObject("Sector", host.Scene).AddComponent(new RadialChoiceSector { startAngle = 0f, endAngle = 90f });
        // Straight up is angle 0, equal to the start angle, so the start does not belong to the
        // sector. The point (1, 1) lies at 45° and is inside.
        Assert.False(sector.Contains(RadialChoiceSector.AngleOf(Vector2.UnitY)));
        Assert.True(sector.Contains(RadialChoiceSector.AngleOf(new Vector2(1f, 1f))));
    }

    [Fact]
    public void TheChoicePanelOffersOnlyBranchesMarkedAsChoicesAndReportsTheChosenIndex()
    {
        using var host = HeadlessHost.Create();
        // Has to precede Init, which creates its buttons from this template.
        RegisterOption();
        var panelObject = new SceneObject("Panel", UIBuild.Canvas(host.Scene, "Canvas").Transform);
        panelObject.AddComponent(new UIRect()).Stretch();
        var panel = panelObject.AddComponent(new ScenarioChoicePanel { optionTemplate = OptionTemplate });
        var chosen = new List<int>();
        panel.Chosen += chosen.Add;
        var empty = new ScenarioData { Name = "NoBranches", Branches = [] };
        // An empty list of branches is allowed and yields no buttons; the same panel is then
        // filled again with real ones.
        panel.Init(empty);
        Assert.Empty(panel.optionButtons);

        panel.Init(Scenario(
            new ScenarioBranch { Index = 4, Label = "Choice/Stay", OfferedAsChoice = true },
            new ScenarioBranch { Index = 5, Label = "Choice/Hidden" },
            new ScenarioBranch { Index = 7, Label = "Choice/Go", OfferedAsChoice = true }));
        Assert.Equal([4, 7], panel.optionButtons.Select(b => b.Value));
        // Copied before the press, because choosing empties optionButtons and the old objects
        // could no longer be checked.
        var buttons = panel.optionButtons.Select(b => b.SceneObject).ToList();

        // The second button belongs to branch 7, so the reported value can be told from its
        // position 1 and from the hidden branch 5.
        PointerPress.Press(host, panel.optionButtons[1].button!);

        Assert.Equal([7], chosen);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Empty(panel.optionButtons);
        // Destruction may still be waiting for the end of the frame, so a pending one counts as
        // well.
        Assert.All(buttons, b => Assert.True(b.IsDestroyed || b.IsDestroyPending));
    }

    [Fact]
    public void TheGamesOptionsShowTheirTextsThoughThePanelIsHiddenWhileTheyAreMade()
    {
        using var host = HeadlessHost.Create();
        ScenarioPanels.Register();
        var panel = new SceneObject("Panel", host.Scene).AddComponent(new ScenarioChoicePanel { optionTemplate = ScenarioPanels.OptionPath });
        panel.SceneObject.SetActive(false); // as the filler sequence hides it before filling it

        panel.Init(Scenario(
            new ScenarioBranch { Index = 1, Label = "Choice/Stay", OfferedAsChoice = true },
            new ScenarioBranch { Index = 2, Label = "Choice/Go", OfferedAsChoice = true }));

        // The text has to be there without the panel ever having been activated, so it cannot
        // depend on a frame in which the panel is shown.
        Assert.All(panel.optionButtons, b => Assert.False(string.IsNullOrEmpty(b.label?.Text)));
    }

    [Fact]
    public void TheCutSceneBindsItsActorsPlaysAndEndsOnceWhenSkippedThenStopped()
    {
        using var host = HeadlessHost.Create();
        var input = new InputManager();
        ServiceLocator.Register<IInputManager>(input);
        input.Initialize();
        Resources.RegisterTemplate(PropTemplate, static parent =>
        {
            var prop = new SceneObject("Prop", parent);
            prop.AddComponent(new ScenarioPropActor());
            // Constructing it under the prop is enough to make it the first child, which is the
            // object "ArmTrack" gets bound to.
            _ = new SceneObject("Arm", prop);
            return prop;
        });
        var timeline = new TimelineAsset("Cut") { FixedDuration = 6d };
        // The key times give 1 unit of x per second, so after the 1 s run below the prop is
        // expected near x 1.
        timeline.AddTrack(new TransformTrack().Key(0d, Vector3.Zero).Key(4d, new Vector3(4f, 0f, 0f)), "PropTrack");
        timeline.AddTrack(new TransformTrack().Key(0d, Vector3.One), "ArmTrack");
        // The names in ownTracks are bound to the spawned actor itself, those in childTracks to
        // its children.
        var scenario = new ScenarioData { Name = "Cut", Bindings = [new ScenarioActorBinding { ownTracks = ["PropTrack"], childTracks = ["ArmTrack"], template = PropTemplate }] };
        scenario.SetTimeline(timeline);
        var root = new SceneObject("CutScene", host.Scene);
        var director = root.AddComponent(new TimelineDirector());
        var skip = new SceneObject("Skip", root).AddComponent(new SkipScenarioUI());
        var player = root.AddComponent(new ScenarioTimelinePlayer { scenario = scenario, skipButton = skip });
        int ended = 0;

        // Prepare comes before Play here, while the dialogue test calls Play alone.
        player.Prepare();
        player.Play(() => ended++);
        host.RunFor(1f);

        var prop = Assert.Single(player.SpawnedActors);
        Assert.Same(prop, director.GetGenericBinding(timeline.Tracks[0]));
        Assert.Same(prop.Transform.Children[0].SceneObject, director.GetGenericBinding(timeline.Tracks[1]));
        Assert.InRange(prop.Transform.LocalPosition.X, 0.9f, 1.1f);
        // The test pushed no input group itself, so this one was set by the player for the time of
        // the cut scene.
        Assert.Equal(InputGroupNames.PlayerMovement, input.CurrentActionMapGroup());

        host.Input.Press("Player/Interact_3");
        host.RunFor(1.1f); // held past the hold duration
        host.Input.Release("Player/Interact_3");
        Assert.False(player.IsPlaying);
        // Skipping has already ended the cut scene, so this second end must not run the callback
        // again; the count of 1 below proves it.
        player.End(); // the timeline's own end after the skip
        host.RunFor(0.5f);

        Assert.Equal(1, ended);
        Assert.Empty(player.SpawnedActors);
        // Ending also lets go of the timeline, so the director holds nothing that could play on.
        Assert.Null(director.Asset);
        Assert.False(prop.ActiveSelf); // parked in the pool
        Assert.False(skip.SceneObject.ActiveSelf);
        input.Deinitialize();
    }

    [Fact]
    public void TheDialogueCutScenePlaysTheScenarioItIsGivenAndASignalWithoutAConversationDoesNotHoldIt()
    {
        using var host = HeadlessHost.Create();
        var input = new InputManager();
        ServiceLocator.Register<IInputManager>(input);
        input.Initialize();
        Resources.RegisterTemplate(SpeakerTemplate, static parent =>
        {
            var speaker = new SceneObject("Speaker", parent);
            speaker.AddComponent(new ScenarioPropActor());
            // The controller is added without a conversation, which is the case under test; the
            // player finds it on the actor bound to the track named by DialogueViewTrack.
            speaker.AddComponent(new util.DialogSystem.DialogController());
            return speaker;
        });
        var timeline = new TimelineAsset("Talk") { FixedDuration = 3d };
        timeline.AddTrack(new ActivationTrack(), "SpeakerTrack");
        // The marker sits on the timeline itself and not on a signal track, and its time of 1 s
        // lies well before the end at 3 s.
        timeline.Markers.Add(new SignalMarker { Time = 1d, Signal = ScenarioDialogueTimelinePlayer.StartDialogueSignal });
        var given = new ScenarioData { Name = "Given", DialogueViewTrack = "SpeakerTrack", Bindings = [new ScenarioActorBinding { ownTracks = ["SpeakerTrack"], template = SpeakerTemplate }] };
        given.SetTimeline(timeline);
        // This scenario has no timeline or bindings, so the test could not pass if the player used
        // it in place of the one given to Play.
        var authored = new ScenarioData { Name = "Authored" };
        var root = new SceneObject("Talk", host.Scene);
        var director = root.AddComponent(new TimelineDirector());
        var player = root.AddComponent(new ScenarioDialogueTimelinePlayer { scenario = authored });
        int ended = 0;

        player.Play(given, () => ended++);

        Assert.Same(given, player.ScenarioData);
        Assert.NotNull(player.DialogController);
        Assert.Same(player.SpawnedActors[0], player.DialogController!.SceneObject);
        host.RunFor(1.5f);
        Assert.Equal(DirectorState.Playing, director.State); // nothing to say: the timeline went on
        // The total of 4 s exceeds the 3 s timeline; had the signal paused it, the end would not
        // have been reported.
        host.RunFor(2.5f);
        Assert.Equal(1, ended);
        input.Deinitialize();
    }

    private const string SpeakerTemplate = "Test/ScenarioSpeaker";
    private const string OptionTemplate = "Test/ScenarioOption";
    private const string PropTemplate = "Test/ScenarioProp";

    private static void RegisterOption() => Resources.RegisterTemplate(OptionTemplate, static parent =>
    {
        // One below the other, as the panel's list would lay them out.
        var owner = parent.Transform!.SceneObject;
        // Options are 80 high and 100 apart, so they do not overlap and a press lands on the one
        // it is aimed at.
        var button = UIBuild.Button(owner, "Option", "").Place(Vector2.Zero, new Vector2(300f, 100f + (100f * owner.Transform.Children.Count)), new Vector2(200f, 80f));
        button.SceneObject.AddComponent(new ScenarioChoiceButton { button = button });
        return button.SceneObject;
    });

    private static ScenarioData Scenario(params ScenarioBranch[] branches) => new() { Name = "Choice", Branches = [.. branches] };
}
