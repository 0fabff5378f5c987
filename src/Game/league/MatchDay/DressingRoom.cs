using FootbalSystem.MatchEngine;
using FootballSystem.LeagueSystem;
using Managers;
using TimeSave;
using TimeSystem;
using WorldSetupSystem;

namespace FootballSystem.MatchDayWorlds;

/// <summary>
/// The dressing room before kick-off: the coach's team talk plays as a dialogue cut-scene, and going out moves the
/// clock to the kick-off, where the league schedule's next advance starts the match. Without a fixture the talk is
/// a neutral one and going out leads back to the map.
/// </summary>
public sealed class DressingRoom : Component, IInGameWorldListener
{
    public const string SpeakerId = "MatchDayTeamTalk";

    public ScenarioDialogueTimelinePlayer? talkPlayer;
    public UIButton? goOutButton;
    public string coachName = "";
    private bool goingOut;

    public MatchDayTalk? Talk { get; private set; }

    /// <summary>Set once the team talk has played to its end (or was cut short by going out).</summary>
    public bool TalkEnded { get; private set; }

    public bool IsGoingOut => goingOut;

    public void OnWorldInitialize() => Talk = MatchDayTalk.About(PlayerMatchDay.NextFixture(), MatchDayTalk.TeamTalkTree);

    public void OnWorldConstruct()
    {
        // The way out is a button: the room asks for the pointer itself, whatever the talk does with it.
        CursorService.RequestPointer(this);
        if (goOutButton != null)
        {
            goOutButton.Clicked += GoOut;
            if (Talk?.Fixture is null)
                goOutButton.Localize(MatchDayTexts.Leave); // no match to go out to: the way back to the map
        }

        if (talkPlayer is null || Talk is null)
        {
            TalkEnded = true;
            return;
        }

        talkPlayer.Play(TeamTalkScenario.Build(), () => TalkEnded = true);
        if (talkPlayer.DialogController is not { } speaker)
            return;
        Talk.Give(speaker, SpeakerId);
        if (speaker.actor != null && coachName.Length > 0)
            speaker.actor.actorName = coachName; // the actor is found by the set-up
    }

    public void OnWorldDeconstruct()
    {
        CursorService.ReleasePointer(this);
        if (goOutButton != null)
            goOutButton.Clicked -= GoOut;
        EndTalk();
    }

    /// <summary>Out to the pitch: the talk ends, the clock stands at the kick-off and the schedule takes the player to the match.</summary>
    public void GoOut()
    {
        if (goingOut)
            return;
        goingOut = true;
        if (goOutButton != null)
            goOutButton.Interactable = false;
        EndTalk();
        if (Talk?.Fixture is not { } fixture)
        {
            ServiceLocator.Get<IWorldSetupService>()?.SwitchWorld(SceneNames.MapScene, false).Forget("leaving the dressing room");
            return;
        }

        var clock = ServiceLocator.Get<ITimeManager>();
        if (clock is not null && clock.GetCurrentTime() < fixture.KickOff)
            clock.SetTime(fixture.KickOff); // the schedule's advance on this minute finds the fixture due
        else
            PlayerMatchDay.Schedule()?.StartPlayerMatchIfDue().Forget("starting the player's league match"); // no minute will pass on its own
    }

    private void EndTalk()
    {
        MatchDayTalk.StopNow(talkPlayer?.DialogController);
        talkPlayer?.End();
    }
}
