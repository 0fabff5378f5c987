using FootballSystem.LeagueSystem;
using Managers;
using TimeSave;
using TimeSystem;
using util.DialogSystem;
using WorldSetupSystem;

namespace FootballSystem.MatchDayWorlds;

/// <summary>
/// The ride to the stadium: the coach talks about the coming match, and when the talk ends (or the player arrives at
/// once) the game time moves on to a while before the kick-off and the world becomes the dressing room.
/// </summary>
public sealed class MatchDayRide : Component, IInGameWorldListener
{
    public const string SpeakerId = "MatchDayRide";

    /// <summary>How long before the kick-off the bus arrives.</summary>
    public static readonly TimeSpan ArrivalBeforeKickOff = TimeSpan.FromMinutes(30);

    public DialogController? coach;
    private bool arriving;

    public MatchDayTalk? Talk { get; private set; }

    public bool HasArrived => arriving;

    public void OnWorldInitialize() => Talk = MatchDayTalk.About(PlayerMatchDay.NextFixture(), MatchDayTalk.RideTree);

    public void OnWorldConstruct()
    {
        if (coach is null || Talk is null)
            return;
        Talk.Give(coach, SpeakerId);
        // The ride's buttons need the pointer: it asks for it itself, whatever the talk does with it.
        CursorService.RequestPointer(this);
        coach.OnDialogFinished += Arrive;
        coach.StartAvailableDialog();
    }

    public void OnWorldDeconstruct()
    {
        CursorService.ReleasePointer(this);
        if (coach is null)
            return;
        coach.OnDialogFinished -= Arrive;
        MatchDayTalk.StopNow(coach);
    }

    /// <summary>The ride's end: the clock moves on to the arrival, short of the kick-off, and the dressing room opens.</summary>
    public void Arrive()
    {
        if (arriving)
            return;
        arriving = true;
        if (coach is not null)
        {
            coach.OnDialogFinished -= Arrive;
            MatchDayTalk.StopNow(coach);
        }

        if (Talk?.Fixture is { } fixture && ServiceLocator.Get<ITimeManager>() is { } clock && clock.GetCurrentTime() < fixture.KickOff - ArrivalBeforeKickOff)
            clock.SetTime(fixture.KickOff - ArrivalBeforeKickOff);
        ServiceLocator.Get<IWorldSetupService>()?.SwitchWorld(SceneNames.StadiumInsideScene, false).Forget("arriving at the stadium");
    }
}
