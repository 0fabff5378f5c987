/*
 * Plays darts in the casino world the way a player does, with simulated keys and frames on a
 * running career. The tests walk the player to the throwing line, wait for the station to open its
 * game, then hold and release the interact key for each dart. They follow the mood stat to check
 * what a finished game pays, that leaving early pays nothing, and that a day's gain is capped.
 */
using System.Numerics;
using Game.Tests.World;
using Managers;
using UI.Cameras;
using Minigames.DartGame;
using PlayerSystem;
using PlayerSystem.StatSystem;
using WorldMap;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Casino.Darts;

public sealed class DartsBoardStationTests
{
    [Fact]
    public void TheBoardIsPlayedFromItsStationAndTheThirdDartPaysTheMoodAndStepsBack()
    {
        using var career = TownCareer.StartInHome(firstDay: true);
        WorldShowcase.SetClockTo(TimeSpan.FromHours(20)); // the casino opens in the evening
        career.SwitchTo(ShellWorlds.Casino);
        var station = StandAtTheLine(career);
        var mood = career.Stats.GetStat<MoodStat>()!;
        float before = mood.BaseValue;

        // The button that chose the station is still down: the first press only arms the throw.
        career.Host.RunFor(0.2f);
        // Holding the key builds up Power and releasing it throws, so each dart needs both a press
        // with some frames and a release with some frames.
        for (int i = 0; i < 3; i++)
        {
            career.Host.Input.Press("Player/Interact_1");
            career.Host.RunFor(0.3f);
            Assert.True(station.Power > 0f);
            career.Host.Input.Release("Player/Interact_1");
            career.Host.RunFor(0.1f);
        }

        Assert.Equal(3, station.Darts.Count);
        Assert.False(station.Game!.IsRunning);
        // No earlier game has used up the day's allowance, so the round's full reward reaches the
        // mood stat.
        Assert.Equal(before + station.Game.Round!.MoodReward(), mood.BaseValue, 3);
        Assert.True(station.Game.Round.MoodReward() > 0f);

        // The result is shown for ResultSeconds; the extra half second lets the station clear its
        // darts and give interaction back to the player.
        career.Host.RunFor(DartsBoardStation.ResultSeconds + 0.5f);
        Assert.Empty(station.Darts);
        Assert.True(((PlayerController)ServiceLocator.Require<IPlayerManager>().GetPlayerController()!).interaction!.detecting);
        Assert.Empty(career.ErrorLines);
    }

    [Fact]
    public void TheExitKeyLeavesBeforeTheThirdDartAndPaysNothing()
    {
        using var career = TownCareer.StartInHome();
        WorldShowcase.SetClockTo(TimeSpan.FromHours(20)); // the casino opens in the evening
        career.SwitchTo(ShellWorlds.Casino);
        var station = StandAtTheLine(career);
        var mood = career.Stats.GetStat<MoodStat>()!;
        float before = mood.BaseValue;
        // Aim and throw are called directly, so one dart is in the board and the exit key is the
        // only input under test.
        station.Aim(new Vector2(0f, 0f), 0f);
        station.Throw(1f);

        career.Host.Input.Press("UI/Exit");
        career.Host.Step();
        career.Host.Input.Release("UI/Exit");
        career.Host.RunFor(0.3f);

        Assert.False(station.Game!.IsRunning);
        Assert.Equal(before, mood.BaseValue, 3);
        Assert.Empty(station.Darts);
    }

    [Fact]
    public void ADaysMoodFromDartsStopsAtItsCapAndTheNextDayGivesItAgain()
    {
        using var career = TownCareer.StartInHome();
        WorldShowcase.SetClockTo(TimeSpan.FromHours(20)); // the casino opens in the evening
        career.SwitchTo(ShellWorlds.Casino);
        var mood = career.Stats.GetStat<MoodStat>()!;
        // A low start leaves room for the gains of several games to show in the stat.
        mood.SetBaseValue(20f);

        // Every dart thrown at the bull lands on the board, so each game scores: 5 or 10, and five games pass the cap.
        var station = career.Host.Scenes.FindFirst<DartsBoardStation>()!;
        var given = new List<float>();
        for (int game = 0; game < 5; game++)
        {
            given.Add(PlayAGame(career, station, mood));
            // The wait is skipped after the fifth game, so its result text is still there to be
            // read below.
            if (game < 4)
                career.Host.RunFor(DartsBoardStation.ResultSeconds + 0.5f); // the result stands, then the player steps back
        }

        // The games before the last use up the whole cap, so the fifth is given 0 although its
        // round scored.
        Assert.Equal(DartsMoodAllowance.DailyCap, given.Sum(), 3);
        Assert.Equal(0f, given[^1]);
        // MoodReward is what the round earned by itself, while MoodGiven is what the daily cap let
        // through; only the latter falls to 0.
        Assert.True(station.Game!.Round!.MoodReward() > 0f);
        Assert.EndsWith("That is all the lift darts gives your mood today.", station.ResultText);

        career.Host.RunFor(DartsBoardStation.ResultSeconds + 0.5f);
        // The clock goes to 20:00 on the next date, which renews the allowance while keeping to
        // the casino's evening hours.
        career.Clock.SetTime(career.Clock.GetCurrentTime().Date.AddDays(1).AddHours(20));
        Assert.True(PlayAGame(career, station, mood) > 0f);
        Assert.DoesNotContain("today", station.ResultText);
    }

    // Walks up to the line, chooses the board with the interact key, throws the three darts with the throw button and
    // tells the mood the game added, as the mood stat shows it.
    private static float PlayAGame(TownCareer career, DartsBoardStation station, MoodStat mood)
    {
        // With false as the last argument the walk does not open the game, so the interact key
        // below has to choose the board.
        career.Host.RunUntilDone(HomeShowcase.LookFrom(ShellSceneBuilder.CasinoDartsThrow, 180f, 8f, false), 10f);
        career.Host.Input.Press("Player/Interact_1");
        career.Host.Step();
        career.Host.Input.Release("Player/Interact_1");
        career.Host.RunUntil(() => station.Game is { IsRunning: true }, 5f, "the game at the board");
        career.Host.RunFor(0.2f);
        float before = 0f;
        for (int i = 0; i < DartRound.DartsPerGame; i++)
        {
            career.Host.Input.Press("Player/Interact_1");
            career.Host.RunFor(0.3f);
            // Mood is read again right before each release, so after the loop the value dates from
            // just before the third throw. The difference below then spans only the step that ends
            // the game, not mood changes during the earlier waits.
            before = mood.BaseValue;
            career.Host.Input.Release("Player/Interact_1");
            career.Host.Step();
        }

        Assert.False(station.Game!.IsRunning);
        // Compared to one decimal only, as the stat may also move a little in that step.
        Assert.Equal(station.Game.MoodGiven, mood.BaseValue - before, 1);
        return station.Game.MoodGiven;
    }

    /// <summary>
    /// Passing true to LookFrom leaves the game already running, with no key press needed. The
    /// checks on the game and the active camera make a failed opening show up here and not later as
    /// missing darts.
    /// </summary>
    private static DartsBoardStation StandAtTheLine(TownCareer career)
    {
        career.Host.RunUntilDone(HomeShowcase.LookFrom(ShellSceneBuilder.CasinoDartsThrow, 180f, 8f, true), 10f);
        career.Host.RunFor(0.3f);
        var station = career.Host.Scenes.FindFirst<DartsBoardStation>()!;
        Assert.True(station.Game is { IsRunning: true }, "the station opens its game");
        Assert.Equal("DartsView", ServiceLocator.Require<ICameraManager>().ActiveVirtualCamera?.SceneObject.Name);
        return station;
    }
}
