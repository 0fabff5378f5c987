using System.Numerics;
using Casino.Limits;
using Engine.Diagnostics;
using Engine.Loop;
using League.Finance;
using Managers;
using Minigames.DartGame;
using UI.Util;
using WorldSetupSystem;
using WorldMap;

namespace Casino;

/// <summary>
/// A developer's path to the casino screens: "-casinoshow meter" starts a career, walks into the casino at 20:00 and
/// stakes 600 of the day's allowance, so the spend meter over the floor stands at 40 percent; "-casinoshow darts"
/// stands at the darts board's throw line and plays a game: three darts aimed at the bull, the treble 20 and a 10.
/// </summary>
public static class CasinoShowcase
{
    public const string Switch = "-casinoshow";

    public static readonly string[] Screens = ["meter", "darts"];

    // Where the three darts land, in board units from the centre (x right, y up).
    private static readonly Vector2[] dartHits = [new(0.01f, -0.01f), new(0.01f, 0.17f), new(0.12f, 0.02f)];

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ScreenAfter(args, Switch, Screens) is not { } what)
            return;
        Show(what).Forget("showing a casino screen");
    }

    private static async Task Show(string what)
    {
        await UIShowcase.StartCareerAsync();
        await WorldShowcase.Show("casino");
        await Wait.Seconds(0.5f);
        if (what == "darts")
        {
            await ShowDarts();
            return;
        }

        if (ServiceLocator.Get<IFinanceManager>() is not { } finance || EngineLoop.Current?.Scenes.ActiveScene is not { } scene)
            return;
        finance.Earn(new TransactionRequest(TransactionTopic.Fixed, 2000f, "Salary"));
        var stakes = new CasinoStakes(finance);
        foreach (float stake in new[] { 250f, 100f, 250f })
        {
            if (stakes.Stake(stake, "Roulette") != StakeCheck.Allowed)
                Log.Warning($"{Switch} {what}: a stake of {stake} was refused.");
        }

    }

    private static async Task ShowDarts()
    {
        if (EngineLoop.Current?.Scenes.FindFirst<DartsBoardStation>() is { } board)
            board.ResultTime = float.MaxValue; // the three darts stay for the picture
        await HomeShowcase.LookFrom(ShellSceneBuilder.CasinoDartsThrow, 180f, 8f, true);
        await Wait.Seconds(0.3f);
        if (EngineLoop.Current?.Scenes.FindFirst<DartsBoardStation>() is not { Game.IsRunning: true } station)
        {
            Log.Warning($"{Switch} darts: the darts station did not open.");
            return;
        }

        // The look carries the aim to each spot; a seeded ring keeps the landings the same from run to run.
        station.Game.Random = new Random(7);
        foreach (var aim in dartHits)
        {
            station.Aim((aim - station.Game.Aim) / DartGame.AimSpeed * new Vector2(1f, -1f), 1f);
            station.Throw(1f);
        }
    }
}
