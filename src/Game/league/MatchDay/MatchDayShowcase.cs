using FootballSystem.LeagueSystem;
using Managers;
using PlayerSystem.CharacterPanels;
using TimeSave;
using TimeSystem;
using UI.Util;
using WorldSetupSystem;

namespace FootballSystem.MatchDayWorlds;

/// <summary>
/// "-matchdayshow ride|dressing|prologueend": starts a career with a club, lets the clock reach the pre-match hour of
/// its first league match and shows the ride mid-talk, or arrives and shows the dressing room mid-talk, or opens the
/// prologue's end.
/// </summary>
public static class MatchDayShowcase
{
    public const string Switch = "-matchdayshow";

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is { } what)
            Show(what).Forget("showing the match day");
    }

    private static async Task Show(string what)
    {
        await CharacterPanelShowcase.StartClubCareerAsync();
        ServiceLocator.Get<UI.Tutorial.ITutorialManager>()?.SkipTutorial(); // its first-day card would cover the talk
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        if (what == "prologueend")
        {
            await worlds.SwitchWorld(SceneNames.PrologueEndScene, false);
            await Wait.Seconds(1.5f);
            return;
        }

        var clock = ServiceLocator.Require<ITimeManager>();
        string club = PlayerCareer.TeamId();
        var first = ServiceLocator.Get<Quarn.Utilities.Reward.IFootballManager>()?.LeagueManager?.Runners
            .FirstOrDefault(r => r.League.TeamIds.Contains(club))?.SeasonPlan?.FixturesOf(club).FirstOrDefault();
        if (first is null)
        {
            Log.Warning($"{Switch}: the career's club has no league fixture to travel to.");
            return;
        }

        clock.SetTime(first.KickOff.AddHours(-1).AddMinutes(-1));
        await Wait.Until(() => worlds.CurrentSetupId == SceneNames.MatchTransportationScene && EngineLoop.Current?.Scenes.FindFirst<MatchDayRide>() is not null);
        await Wait.Seconds(1f);
        if (what != "dressing")
            return;
        EngineLoop.Current?.Scenes.FindFirst<MatchDayRide>()?.Arrive();
        await Wait.Until(() => EngineLoop.Current?.Scenes.FindFirst<DressingRoom>()?.talkPlayer?.DialogController is { IsRunning: true });
    }
}
