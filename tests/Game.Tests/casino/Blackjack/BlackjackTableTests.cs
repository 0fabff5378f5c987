using System.Globalization;
using System.Numerics;
using Casino;
using Casino.Blackjack;
using Engine.Scenes;
using Game.Tests.Core;
using Game.Tests.TimeSave;
using League.Finance;

namespace Game.Tests.Casino.Blackjack;

public sealed class BlackjackTableTests
{
    // Player's two cards, dealer's up and hole card, the cards drawn after the deal, the player's choices
    // (H hit, S stand, D double, P split, Y yes to insurance or even money), the spends in order, the one earning.
    public static TheoryData<string, string, string, string, string, float> Rounds => new()
    {
        { "T9", "T7", "", "S", "10", 20f },                     // won: the stake and as much again
        { "AK", "97", "", "", "10", 25f },                      // a natural pays 3 to 2 and the dealer draws nothing
        { "T6", "T7", "T", "H", "10", 0f },                     // bust: the zero earning is still posted
        { "88", "T6", "3T9T", "PDS", "10 10 10", 60f },         // split, the split hand doubled, the dealer busts
        { "T9", "AK", "", "YS", "10 5", 15f },                  // insurance pays 2 to 1 against the dealer's natural
        { "AK", "AK", "", "Y", "10", 20f },                     // even money: 1 to 1 and the stake back
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void ARoundStakesEachBetAsASpendAndPaysOneEarning(string player, string dealer, string draws, string choices, string spends, float earning)
    {
        using var world = new CareerWorld(2000f);
        var table = OpenTable(world, player, dealer, draws);
        Bet(world, table, 10f);
        Play(world, table, "H" + choices);
        world.Host.RunUntil(() => table.State == BlackjackTableState.OnRewards, 10f, "the round settled");

        Assert.Equal(spends, string.Join(' ', Logged(world, TransactionType.Spend).Select(a => a.ToString(CultureInfo.InvariantCulture))));
        Assert.Equal([earning], Logged(world, TransactionType.Earn));
        float staked = spends.Split(' ').Sum(s => float.Parse(s, CultureInfo.InvariantCulture));
        Assert.Equal(2000f - staked + earning, world.Money.BaseValue, 2);

        world.Host.RunFor(BlackjackTable.RewardsTime + 0.1f);
        table.Close();
        Assert.Equal(BlackjackTableState.OnIdle, table.State);
        Assert.Single(Logged(world, TransactionType.Earn)); // nothing more after the settlement, leaving included
        Assert.All(Enum.GetValues<BlackjackBetType>(), t => Assert.Equal(0, table.View!.ChipCount(t)));
    }

    [Theory]
    [InlineData("T6", false, 2000f)]  // still betting: both chips come back
    [InlineData("T6", true, 1965f)]   // dealt: the round is forfeited
    [InlineData("AK", true, 2052.5f)] // a natural is settled at the deal: paid though its cards are still flying
    public void LeavingTheTableRefundsTheBetUntilTheDealAndForfeitsTheRoundAfter(string player, bool dealt, float after)
    {
        using var world = new CareerWorld(2000f);
        var table = OpenTable(world, player, "T7", "TT");
        Bet(world, table, 25f, 10f);
        Assert.Equal(1965f, world.Money.BaseValue, 2);
        Assert.Equal(35f, table.PileAmount(BlackjackBetType.Standard));
        Assert.Equal(2, table.View!.ChipCount(BlackjackBetType.Standard));
        if (dealt)
            table.DealOrHit();
        world.Host.RunFor(0.6f);

        Station<BlackjackCloseWorker>(table).Execute(null, null); // the station's exit, however the player leaves
        world.Host.Step();

        Assert.Equal(after, world.Money.BaseValue, 2);
        Assert.Equal([dealt ? after - 1965f : 35f], Logged(world, TransactionType.Earn)); // one refund, or the round's one return
        Assert.False(table.UI!.IsShown);
        Assert.Equal(0f, table.Bet);
        Assert.Empty(table.View.Main.Cards);
        Assert.Equal(0, table.View.ChipCount(BlackjackBetType.Standard));
    }

    // A stake of 10 leaves 505 (or 502), so the split, the double or the insurance would break the 500 reserve.
    [Theory]
    [InlineData("88", "T6", 515f, 'P')]
    [InlineData("56", "T6", 515f, 'D')]
    [InlineData("T9", "AK", 512f, 'Y')]
    public void AStakeTheReserveRefusesIsNotOfferedAndChangesNothing(string player, string dealer, float money, char choice)
    {
        using var world = new CareerWorld(money);
        var table = OpenTable(world, player, dealer, "TTTT");
        Bet(world, table, 10f);
        Play(world, table, "H");
        var ui = table.UI!;
        var button = choice switch { 'P' => ui.Split, 'D' => ui.Double, _ => ui.Yes };
        Assert.False(button.Interactable);

        Play(world, table, choice.ToString());

        Assert.Equal(money - 10f, world.Money.BaseValue, 2);
        Assert.Equal([10f], Logged(world, TransactionType.Spend));
        Assert.Equal(2, table.View!.Main.Cards.Count);
        Assert.False(table.Round.IsSplit);
        Assert.Equal(10f, table.Round.Stakes.Values.Sum());
        Assert.Equal(0, table.View.ChipCount(BlackjackBetType.Insurance) + table.View.ChipCount(BlackjackBetType.Double) + table.View.ChipCount(BlackjackBetType.Split));
    }

    [Fact]
    public void TheBetTakesChipsUpToTheTableMaximumAndUndoAndClearGiveThemBack()
    {
        using var world = new CareerWorld(5000f);
        var table = OpenTable(world, "", "", "");
        Bet(world, table, 100f, 100f, 100f, 100f, 100f);

        Assert.False(table.PlaceChip(1f)); // 500 is the most a bet holds
        Assert.Equal(4500f, world.Money.BaseValue, 2);
        table.Undo();
        Assert.True(table.PlaceChip(50f));
        Assert.Equal(450f, table.PileAmount(BlackjackBetType.Standard));
        table.ClearBet();

        Assert.Equal(5000f, world.Money.BaseValue, 2);
        Assert.Equal(0f, table.Bet);
        Assert.Equal(0, table.View!.ChipCount(BlackjackBetType.Standard));
    }

    [Fact]
    public void TheCardsComeOutOneEveryDealDelayAndThePlayerActsOnceTheLastHasLanded()
    {
        using var world = new CareerWorld(2000f);
        var table = OpenTable(world, "56", "TK", "");
        var view = table.View!;
        Bet(world, table, 10f);
        table.DealOrHit();

        world.Host.RunFor(0.3f);
        Assert.Equal((1, 0), (view.Main.Cards.Count, view.Dealer.Cards.Count));
        world.Host.RunFor(1.3f);
        Assert.Equal((2, 2), (view.Main.Cards.Count, view.Dealer.Cards.Count));
        Assert.True(view.Dealer.Cards[1].IsFaceDown);
        Assert.Equal(BlackjackTableState.OnDealing, table.State);
        Assert.Equal(10, view.Dealer.Shown.Score); // the hole card is not counted

        world.Host.RunUntil(() => table.State == BlackjackTableState.OnPlay, 1f, "the player's turn");
        Assert.Equal(11, view.Main.Shown.Score);
    }

    // The buttons enabled at each moment of a round; the dealer shows an ace, so the question comes up.
    [Fact]
    public void TheButtonsAreEnabledExactlyWhenTheirActionIsAllowed()
    {
        using var world = new CareerWorld(2000f);
        var table = OpenTable(world, "55", "A6", "TT");
        var ui = table.UI!;
        string Enabled()
        {
            world.Host.Step();
            var named = new (string Name, Engine.UI.UIButton Button)[]
            {
                ("chips", ui.Chips[0]), ("deal", ui.Deal), ("stand", ui.Stand), ("double", ui.Double), ("split", ui.Split),
                ("clear", ui.Clear), ("undo", ui.Undo), ("yes", ui.Yes), ("no", ui.No),
            };
            return string.Join(' ', named.Where(b => b.Button.Interactable && b.Button.SceneObject.ActiveInHierarchy).Select(b => b.Name));
        }

        Assert.Equal("chips", Enabled());
        PointerPress.Press(world.Host, ui.Chips[1]);
        Assert.Equal("chips deal clear undo", Enabled());
        PointerPress.Press(world.Host, ui.Deal);
        Assert.Equal("", Enabled());
        world.Host.RunUntil(() => table.State == BlackjackTableState.OnPlay, 3f, "the question");
        Assert.Equal("yes no", Enabled());
        Assert.True(ui.IsQuestionShown);
        PointerPress.Press(world.Host, ui.No);
        Assert.Equal("deal stand double split", Enabled());
        PointerPress.Press(world.Host, ui.Double);
        Assert.Equal("", Enabled());
        world.Host.RunUntil(() => table.State == BlackjackTableState.OnRewards, 5f, "the settlement");
        Assert.Equal("", Enabled());
        Assert.NotEqual("", ui.WinText); // 5 and 5 doubled with a ten: 20 against the dealer's 17
        world.Host.RunUntil(() => table.State == BlackjackTableState.OnIdle, 4f, "the next bet");
        Assert.Equal("chips", Enabled());
    }

    // Played by the pointer on the table's own buttons: two kings split, an ace on each, and the dealer turns a natural.
    [Fact]
    public void SplitTwentyOnesLoseToTheDealersNaturalAsTheTablesRulesSay()
    {
        using var world = new CareerWorld(2000f);
        var table = OpenTable(world, "KK", "TA", "AA");
        var ui = table.UI!;
        Assert.Contains("No peek", ui.RulesText);

        PointerPress.Click(world.Host, ui.Chips[2]); // 10
        PointerPress.Click(world.Host, ui.Deal);
        world.Host.RunUntil(() => table.CanSplit, 5f, "the pair to split");
        PointerPress.Click(world.Host, ui.Split);
        world.Host.RunUntil(() => table.State == BlackjackTableState.OnRewards, 10f, "the round settled");

        Assert.Equal((21, 21, true), (table.Round.Main.Score, table.Round.SplitHand.Score, table.Round.Dealer.IsNatural));
        Assert.Equal((BlackjackOutcome.NoWin, BlackjackOutcome.NoWin), (table.Round.Settlement!.MainOutcome, table.Round.Settlement.SplitOutcome));
        Assert.Equal([0f], Logged(world, TransactionType.Earn));
        Assert.Equal(1980f, world.Money.BaseValue, 2);
    }

    // A hand of 10 stood on by the pointer: the result line says what the round won or lost, and stays up after the
    // cards are collected until the next chip.
    [Theory]
    [InlineData("T9", "T7", "You win 10", 2010f)]
    [InlineData("T6", "T7", "You lose 10", 1990f)]
    [InlineData("T7", "T7", "Push: your 10 comes back", 2000f)]
    [InlineData("AK", "T7", "You win 15", 2015f)] // a natural, settled at the deal
    public void TheRoundsResultStaysOnTheTableUntilTheNextBet(string player, string dealer, string line, float money)
    {
        using var world = new CareerWorld(2000f);
        var table = OpenTable(world, player, dealer, "TT");
        var ui = table.UI!;
        PointerPress.Click(world.Host, ui.Chips[2]);
        PointerPress.Click(world.Host, ui.Deal);
        world.Host.RunUntil(() => table.State is BlackjackTableState.OnRewards || table.CanStand, 5f, "the player's turn");
        if (table.CanStand)
            PointerPress.Click(world.Host, ui.Stand);
        world.Host.RunUntil(() => table.State == BlackjackTableState.OnRewards, 5f, "the result");
        Assert.Equal(line, ui.WinText);

        world.Host.RunFor(BlackjackTable.RewardsTime + 0.2f);
        Assert.Empty(table.View!.Main.Cards);
        Assert.Equal(line, ui.WinText);
        Assert.Equal(money, world.Money.BaseValue, 2);

        PointerPress.Click(world.Host, ui.Chips[0]);
        Assert.Equal("", ui.WinText);
    }

    // The shoe deals the player's and the dealer's cards in turn, then the draws.
    private static BlackjackTable OpenTable(CareerWorld world, string player, string dealer, string draws)
    {
        string cards = player.Length == 2 ? string.Concat(player[0], dealer[0], player[1], dealer[1]) + draws : "";
        var floor = new SceneObject("Floor", world.Host.Scene);
        var table = BlackjackTable.Place(floor.Transform, Vector3.Zero, 0f);
        table.Deck = new CardDeck(BlackjackRound.DeckCount, new StackedRandom(BlackjackRound.DeckCount, StackedRandom.Ranks(cards)));
        Station<BlackjackOpenWorker>(table).Execute(null, null);
        world.Host.Step();
        return table;
    }

    private static T Station<T>(BlackjackTable table) where T : class =>
        table.View!.Base.GetComponentsInChildren<T>().Single();

    private static void Bet(CareerWorld world, BlackjackTable table, params float[] chips)
    {
        foreach (float chip in chips)
            Assert.True(table.PlaceChip(chip));
        world.Host.Step();
    }

    // Each choice waits for its cards to land; "H" on an empty table deals.
    private static void Play(CareerWorld world, BlackjackTable table, string choices)
    {
        foreach (char choice in choices)
        {
            Action act = choice switch
            {
                'H' => table.DealOrHit,
                'S' => table.Stand,
                'D' => table.DoubleDown,
                'P' => table.Split,
                _ => table.AcceptInsurance,
            };
            act();
            world.Host.RunUntil(() => table.State is BlackjackTableState.OnPlay or BlackjackTableState.OnRewards, 10f, $"the cards of '{choice}'");
        }
    }

    private static List<float> Logged(CareerWorld world, TransactionType type) =>
        world.Finance.GetTransactions(TransactionTopic.Gambling, 50, 0, type).Select(t => Math.Abs(t.Amount)).ToList();
}
