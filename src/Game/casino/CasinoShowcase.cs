using System.Globalization;
using System.Numerics;
using Casino.Blackjack;
using Casino.Limits;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Rendering;
using Engine.UI;
using League.Finance;
using Managers;
using Minigames.DartGame;
using PlayerSystem;
using UI.Util;
using WorldSetupSystem;
using WorldMap;

namespace Casino;

/// <summary>
/// A developer's path to the casino screens: "-casinoshow meter" starts a career, walks into the casino at 20:00 and
/// stakes 600 of the day's allowance, so the spend meter over the floor stands at 40 percent; "-casinoshow darts"
/// stands at the darts board's throw line and plays a game: three darts aimed at the bull, the treble 20 and a 10;
/// "-casinoshow blackjack" sits at the card table with chips on the bet and stops on the player's turn.
/// </summary>
public static class CasinoShowcase
{
    public const string Switch = "-casinoshow";

    public static readonly string[] Screens = ["meter", "darts", "blackjack"];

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

        if (what == "blackjack")
        {
            await ShowBlackjack();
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

        CasinoSpendMeter.Build(UIBuild.Canvas(scene, "CasinoShowcase", sortOrder: 50));
    }

    // Sits at the card table, bets 40 in three chips and deals a pair the player may split or double: the screen
    // stops on the player's turn.
    private static async Task ShowBlackjack()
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
    }

    private static async Task ShowDarts()
    {
        await HomeShowcase.LookFrom(ShellSceneBuilder.CasinoDartsThrow, 180f, 8f, false);
        if (EngineLoop.Current?.Scenes.ActiveScene is not { } scene || scene.Find("DartsBoard") is not { } board)
            return;
        // A real game: the player's controls are taken, the look carries the aim to each spot and a seeded ring
        // keeps the landings the same from run to run.
        var game = new DartGame(ServiceLocator.Get<IPlayerManager>()?.GetPlayerController(), ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry) { Random = new Random(7) };
        game.Start();
        foreach (var aim in dartHits)
        {
            var look = (aim - game.Aim) / DartGame.AimSpeed;
            game.Look(new Vector2(look.X, -look.Y), 1f);
            game.Throw(1f);
        }

        var round = game.Round!;
        var t = board.Transform.Parent!;
        for (int i = 0; i < game.Landed.Count; i++)
        {
            var hit = game.Landed[i];
            // Each dart sticks out of the board tilted up and aside, so its length shows from the throw line.
            var axis = Vector3.Normalize(new Vector3(0.35f, 0.45f, 1f));
            var at = ShellSceneBuilder.CasinoDartsBoard + new Vector3(hit.X, hit.Y, 0f) + (axis * 0.08f);
            var dart = WorldScene.Shape(t, "Dart" + i, Primitive.Cylinder, at, new Vector3(0.018f, 0.16f, 0.018f), new Colour(230, 200, 60));
            dart.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, axis)), MathF.Acos(Vector3.Dot(Vector3.UnitY, axis)));
        }

        var canvas = UIBuild.Canvas(scene, "CasinoShowcase", sortOrder: 50);
        var panel = UIBuild.Panel(canvas, "DartsPoints", UIPalette.Panel, 0.3f).Rect().Place(new Vector2(1f, 0f), new Vector2(-240, 140), new Vector2(420, 84));
        UIBuild.Label(panel.SceneObject, "Points", string.Format(CultureInfo.InvariantCulture, Localization.Translate(DartRound.PointsKey), round.Remaining), 34, UIPalette.Text).SceneObject.Rect().Stretch();
    }
}
