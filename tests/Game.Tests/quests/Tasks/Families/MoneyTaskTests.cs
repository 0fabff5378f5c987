/*
 * Runs the money tasks against a career that starts with a balance of 100. The tasks go through
 * the finance service, and the tests compare their outputs with the balance it reports. In the
 * second test the tasks share one quest and their order counts: money is earned first, then read,
 * and only then reset.
 */
using Engine.Graphs;
using Game.Tests.TimeSave;
using League.Finance;
using QuestSystem.Tasks;

namespace Game.Tests.Quests.Tasks.Families;

public sealed class MoneyTaskTests
{
    [Theory]
    [InlineData(150f, false, false, 100f)] // not covered: refused, nothing moves
    [InlineData(150f, true, true, -50f)] // forced: charged into debt
    [InlineData(-30f, false, true, 70f)] // a negative price charges its absolute value
    [InlineData(100f, false, true, 0f)] // exactly the balance
    public void ASpendWritesTheServicesAnswerAndEndsWithSuccessEitherWay(float amount, bool force, bool expectedResult, float expectedBalance)
    {
        using var career = new CareerWorld(100f);
        QuestGraphKinds.RegisterAll();
        var spend = new SpendMoneyTask { topic = TransactionTopic.Shopping, amount = amount, description = "kit", force = force };
        QuestBed.Run(QuestBed.Quest(spend), frames: 0);

        Assert.Equal(GraphStatus.Success, spend.Status);
        Assert.Equal(expectedResult, spend.result.Value);
        Assert.Equal(expectedBalance, career.Finance.GetBalance());
        // The request carries the absolute amount. A price of -30 becomes 30, and 100 - 30 leaves
        // 70.
        Assert.Equal(Math.Abs(amount), spend.request!.Amount);
    }

    [Fact]
    public void TheMoneyTasksMoveAndReadTheBalanceThroughTheService()
    {
        using var career = new CareerWorld(100f);
        QuestGraphKinds.RegisterAll();
        var earn = new EarnMoneyTask { topic = TransactionTopic.Fixed, amount = 40f, description = "wage" };
        // The wage comes first, so the balance is 100 + 40 = 140. This amount is just covered, and
        // the 140.5 below is not.
        var afford = new CanAffordTask { amount = 140f };
        var tooMuch = new CanAffordTask { amount = 140.5f };
        var balance = new GetBalanceTask();
        var recent = new GetTransactionsTask { topic = TransactionTopic.All, count = 10, type = TransactionType.All };
        // An offset past the last transaction gives an empty list, not null.
        var beyond = new GetTransactionsTask { topic = TransactionTopic.All, count = 10, offset = 50, type = TransactionType.All };
        // Sets the balance to 5 outright. It must come after the balance task, which still has to
        // read 140.
        var set = new SetMoneyTask { request = new TransactionRequest(TransactionTopic.All, 5f, "reset") };
        // An id with no planned transaction behind it still gives true as the result.
        var unsettled = new CompletePlannedTransactionTask { id = "no-such-plan" };
        // The output starts at 9 so that the 0 expected later shows that the task wrote it.
        var figure = new ReadFinanceFigureATask { result = 9f };
        var graph = QuestBed.Quest(earn, afford, tooMuch, balance, recent, beyond, set, unsettled, figure, new CheckNegativeBalanceTask(), new FinanceNoOpTask());
        QuestBed.Run(graph, frames: 0);

        Assert.Equal((true, false, 140f, true), (afford.result.Value, tooMuch.result.Value, balance.result.Value, unsettled.result.Value));
        Assert.Contains(recent.transactions.Value!, t => t.Description == "wage");
        Assert.Empty(beyond.transactions.Value!);
        Assert.Equal(5f, career.Finance.GetBalance());
        Assert.Equal(0f, figure.result.Value);
        Assert.Null(earn.finance.Value); // a literal service does not go into the saved form
    }
}
