/*
 * Drives the bank app on a career's phone while a test moves money through the finance manager,
 * and reads the result from the app's own rows, labels and bar. OpenBank opens the phone and the
 * app before any payment, so the tests exercise updates to a page already on show rather than a
 * fresh build. Colours are compared through the Rgb extension at the end, which reduces them to
 * three channels.
 */
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.World;
using League.Finance;
using Managers;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Apps;

/// <summary>The bank app lists the last movements, newest on top, and follows the money while open.</summary>
public sealed class BankAppTests
{
    [Fact]
    public void TheListShowsTheLastFifteenNewestFirstAndFollowsPaymentsWhileOpen()
    {
        using var town = TownCareer.StartInHome();
        var (app, finance) = OpenBank();

        // Twenty payments overfill a list of fifteen, so payments 1 to 5 must drop off and 20 down
        // to 6 remain.
        for (int i = 1; i <= 20; i++)
            finance.Earn(new TransactionRequest(TransactionTopic.Fixed, i, $"Payment {i}"));

        var rows = app.Transactions!.Rows;
        Assert.Equal(BankTransactionList.Count, rows.Count);
        // Rows is put into screen order by sibling index first, because its own order need not be
        // the order on the phone.
        var fromTop = rows.OrderBy(r => r.SceneObject.Transform.SiblingIndex).Select(r => r.TitleText!.Text);
        Assert.Equal(Enumerable.Range(6, 15).Reverse().Select(i => $"Payment {i}"), fromTop);
        Assert.Equal(Localization.Format("UI/Phone/BankApp/YourBalance", global::UI.Hud.PlayerHud.MoneyText(finance.GetBalance())), app.BalanceText!.Text); // as the HUD shows it

        var (recent, week) = (app.Tabs[0], app.Tabs[1]);
        PointerPress.Press(town.Host, recent.Button!);
        Assert.Same(recent, app.CurrentTab);
        Assert.True(recent.Page!.ActiveSelf);
        PointerPress.Press(town.Host, week.Button!);
        Assert.Same(week, app.CurrentTab);
        Assert.Equal((false, true), (recent.Page.ActiveSelf, week.Page!.ActiveSelf));
    }

    [Fact]
    public void ADebtLeftByALossReadsInTheErrorColourAndTheLossAsASpend()
    {
        using var town = TownCareer.StartInHome();
        var (app, finance) = OpenBank();
        Assert.Equal(UIPalette.Accent.Rgb(), app.BalanceText!.Colour.Rgb());

        // A negative amount sent through Earn is the loss. It is built from the present balance so
        // the outcome does not depend on the starting money: 2000 would give 2000 - 3500 = -1500.
        finance.Earn(new TransactionRequest(TransactionTopic.Investment, -(finance.GetBalance() + 1500f), "Lost"), true);

        Assert.Equal(-1500f, finance.GetBalance());
        Assert.Equal(Localization.Format("UI/Phone/BankApp/YourBalance", "-$1,500"), app.BalanceText.Text); // the HUD's figure, not rounded to thousands
        Assert.Equal("-$1,500", global::UI.Hud.PlayerHud.MoneyText(finance.GetBalance()));
        Assert.Equal(UIPalette.Error.Rgb(), app.BalanceText.Colour.Rgb());
        var row = app.Transactions!.Rows.Single(r => r.TitleText!.Text == "Lost");
        Assert.Equal(row.SpendColour.Rgb(), row.AmountText!.Colour.Rgb());
    }

    [Fact]
    public void TheWeeksPageSharesTheSpendingOutByKindWithBetsAndInvestmentsTogether()
    {
        using var town = TownCareer.StartInHome();
        var (app, finance) = OpenBank();
        // The week's page is brought up before the spending, and the step after the payments lets
        // it catch up.
        PointerPress.Press(town.Host, app.Tabs[1].Button!);

        (TransactionTopic Topic, float Amount)[] spends =
        [
            (TransactionTopic.Fixed, 250f), (TransactionTopic.Shopping, 62.5f), (TransactionTopic.Social, 87.5f),
            (TransactionTopic.Gambling, 50f), (TransactionTopic.Investment, 50f),
        ];
        foreach (var (topic, amount) in spends)
            finance.Spend(new TransactionRequest(topic, amount, "Spent"), false, true);
        finance.Earn(new TransactionRequest(TransactionTopic.Fixed, 1000f, "Wage")); // money in is no spending
        town.Host.Step();

        var bar = app.Tabs[1].Page!.GetComponent<BankWeekSummary>()!.SpendingBar!;
        // The spends total 500: 250 is 50%, 62.5 is 12.5%, 87.5 is 17.5%, and bets and investments
        // together, 100, are 20%. Because of the rounding the labels add up to 100 here.
        Assert.Equal(["50%", "12%", "18%", "20%"], bar.Labels.Select(l => l!.Text).ToArray()); // 12.5 and 17.5 round to the even neighbour
        // Segment heights are running sums, not single shares: 50%, 62.5% and 80% of 400 give 200,
        // 250 and 320.
        Assert.Equal([200f, 250f, 320f], bar.Segments.Select(s => s!.OffsetMax.Y - s.OffsetMin.Y).ToArray());
    }

    // The career's phone opened on the bank app.
    private static (BankApp App, IFinanceManager Finance) OpenBank()
    {
        var phone = PlayerPhone.Get();
        var app = PlayerPhone.App<BankApp>(phone);
        phone.OpenPhone();
        phone.OpenApp(BankApp.AppId);
        return (app, ServiceLocator.Require<IFinanceManager>());
    }
}

internal static class ColourRgb
{
    /// <summary>
    /// Leaves out whatever else a colour holds, such as its opacity, so two colours match on red,
    /// green and blue alone.
    /// </summary>
    public static (byte R, byte G, byte B) Rgb(this Engine.Rendering.Colour colour) => (colour.R, colour.G, colour.B);
}
