using Casino.Blackjack;
using Casino.Limits;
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
/// stands at the darts board's throw line and plays a game: three darts aimed at the bull, the treble 20 and a 10;
/// "-casinoshow roulette" (or "roulette00", the double-zero table) opens the roulette table, stakes six bets of different kinds, spins and holds the moment the
/// ball drops into its pocket;
/// "-casinoshow blackjack" sits at the card table with chips on the bet and stops on the player's turn;
/// "-casinoshow blackjackresult" plays that hand on by standing, up to its result.
/// </summary>
public static class CasinoShowcase
{
    public const string Switch = "-casinoshow";

    public static readonly string[] Screens = ["meter", "darts", "roulette", "roulette00", "blackjack", "blackjackresult"];

    // Where the three darts land, in board units from the centre (x right, y up).
    private static readonly Vector2[] dartHits = [new(0.01f, -0.01f), new(0.01f, 0.17f), new(0.12f, 0.02f)];

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ScreenAfter(args, Switch, Screens) is not { } what)
            return;
        if (UIShowcase.ValueAfter(args, UIShowcase.LanguageSwitch) is { } language)
            Engine.UI.Localization.Language = language;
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

        if (what is "roulette" or "roulette00")
        {
            await ShowRoulette(what == "roulette" ? CasinoFloor.RouletteAt : CasinoFloor.AmericanRouletteAt);
            return;
        }

        if (what is "blackjack" or "blackjackresult")
        {
            await ShowBlackjack(what == "blackjackresult");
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

    // Stands at the roulette table, stakes a straight, a split, a corner, a dozen and red, spins, and holds the
    // table's clock halfway through the ball's drop into its pocket, so any later frame shows it with the bets still down.
    private static async Task ShowRoulette(Vector3 at)
    {
        ServiceLocator.Get<IFinanceManager>()?.Earn(new TransactionRequest(TransactionTopic.Fixed, 3000f, "Salary"));
        await HomeShowcase.LookFrom(at + new Vector3(0.2f, 0f, 1.7f), 180f, 20f, true);
        await Wait.Seconds(1.2f);
        if (EngineLoop.Current?.Scenes.FindAll<RouletteTableController>().FirstOrDefault(t => t.IsOpen) is not { } table || table.Layout is not { } layout)
        {
            Log.Warning($"{Switch} roulette: the table did not open.");
            return;
        }

        // Each bet kind with the rack's chip it takes (by index: 1, 5, 10, 25, 50, 100).
        foreach (var (kind, number, chip) in new[] { (RouletteBetKind.Straight, 17, 2), (RouletteBetKind.Split, 20, 1), (RouletteBetKind.Corner, 26, 2), (RouletteBetKind.Dozen, 1, 3), (RouletteBetKind.Red, 1, 4), (RouletteBetKind.Straight, 0, 0) })
        {
            table.TableUI?.Rack.Buttons[chip].OnClick();
            var spot = layout.Spots.FirstOrDefault(s => s.Kind == kind && s.Covers(number));
            if (spot == null || table.SpotView(spot) is not { } view || !table.PlaceBet(view, table.SelectedChip))
                Log.Warning($"{Switch} roulette: no {kind} stake on {number}.");
            await Wait.Seconds(0.1f);
        }

        table.OnSpin();
        await Wait.Until(() => table.Path?.RestsAt is { } rests && table.Clock() >= rests - (RouletteBallPath.DropDuration / 2f));
        double held = table.Clock();
        table.Clock = () => held;
    }

    // Sits at the card table, bets 40 in three chips and deals a pair the player may split or double: the screen
    // stops on the player's turn, or, with toResult, the player stands and the round is played to its result.
    private static async Task ShowBlackjack(bool toResult)
    {
        ServiceLocator.Get<IFinanceManager>()?.Earn(new TransactionRequest(TransactionTopic.Fixed, 2000f, "Salary"));
        await HomeShowcase.LookFrom(CasinoFloor.BlackjackAt + new Vector3(0f, 0f, 2f), 180f, 30f, choose: true);
        await Wait.Seconds(1f);
        if (EngineLoop.Current?.Scenes.FindFirst<BlackjackTable>() is not { UI: { } ui } table)
            return;
        int seed = Enumerable.Range(1, 500).FirstOrDefault(s =>
        {
            var round = new BlackjackRound(new CardDeck(BlackjackRound.DeckCount, new Random(s)));
            round.Deal(1f);
            return round is { Phase: BlackjackRoundPhase.PlayerTurn, CanSplit: true, CanDouble: true };
        });
        table.Deck = new CardDeck(BlackjackRound.DeckCount, new Random(seed));
        foreach (int chip in new[] { 3, 2, 1 })
            ui.Chips[chip].Click();
        await Wait.Seconds(0.1f); // the deal button is enabled once the table has seen the bet
        ui.Deal.Click();
        if (!toResult)
            return;
        table.ResultTime = float.MaxValue; // the settled hand stays for the picture
        await Wait.Until(() => table.CanStand);
        ui.Stand.Click();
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
