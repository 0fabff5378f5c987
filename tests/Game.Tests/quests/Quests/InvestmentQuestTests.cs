/*
 * Follows the monthly bank offer through a whole town career, from the quest's start to the bond's
 * payout. The first test starts the quest, accepts the popup at home, goes through the main menu
 * and back, then moves the clock to the day before the return and to the day itself. Money,
 * calendar, notifications and quest runner are compared at each stage, since one purchase has to
 * show in all of them. The second test covers the two cases in which the offer must be dropped.
 * The helpers below work the popup, read the records and move the clock.
 */
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.World;
using League.Finance;
using Managers;
using Quarn.PhoneSystem;
using QuestSystem;
using QuestSystem.RequestPopup;
using TimeSystem;
using WorldSetupSystem;

namespace Game.Tests.Quests.Quests;

public sealed class InvestmentQuestTests
{
    [Fact]
    public void TheBankOffersABondWhoseReturnStandsInTheCalendarAndIsPaidOnItsDay()
    {
        using var town = TownCareer.StartInHome();
        var money = ServiceLocator.Require<IFinanceManager>();
        var calendar = ServiceLocator.Require<ICalendarManager>();
        var quests = (QuestManager)ServiceLocator.Require<IQuestManager>();
        float before = money.GetBalance();
        ulong handle = quests.StartQuest("Monthly", "Monthly_Investment", null);
        town.Host.RunFor(1f);
        Assert.False(town.Host.Scenes.FindFirst<DynamicRequestPopup>() is { IsOpen: true }); // its letter waits at home
        Assert.Contains(Offers(), n => n.Description == "Quests/Monthly_Investment/Offered");
        // Being at home when the quest starts does not open the letter. Leaving for the map and
        // entering home again does, so both switches are needed before Accept can find the popup.
        town.SwitchTo(global::TimeSave.SceneNames.MapScene);
        town.SwitchTo(WorldIds.Home);

        Accept(town);
        var holding = Assert.Single(money.GetInvestments(false));
        Assert.Equal(("savings_bond", 1000f), (holding.Id, holding.PayedAmount));
        Assert.Equal(before - 1000f, money.GetBalance());
        var due = holding.ReturnDate.Date;
        Assert.Equal(town.Clock.GetCurrentTime().Date.AddDays(14), due);
        Assert.Contains(calendar.GetEvents(due), e => e.Name == "Investment return");
        // Going to the menu and continuing makes the career come back from its save, so the bond,
        // its calendar entry and the quest's state must all survive the trip.
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        town.WaitForWorld(WorldIds.MainMenuSetup);
        PointerPress.Press(town.Host, "ContinueButton");
        town.WaitForWorld(WorldIds.Home);
        (money, calendar) = (ServiceLocator.Require<IFinanceManager>(), ServiceLocator.Require<ICalendarManager>());
        // The finance and calendar services are fetched again after the reload, while the quest
        // manager and the handle from before it are still used: the runner must be found under its
        // old number.
        Assert.Equal("holding", quests.RunnerGenerator.FindRunner(handle)?.Machine?.Blackboard.GetValue<string>("currState"));
        Assert.Contains(calendar.GetEvents(due), e => e.Name == "Investment return");

        NextMorning(town, due.AddDays(-1));
        Assert.Empty(Returns(money)); // nothing back the day before
        NextMorning(town, due);

        var paid = Assert.Single(Returns(money));
        Assert.Equal(due, paid.Date.Date);
        // On the 1000 stake, 1 % gives 1010 and 6 % gives 1060; the amount paid holds both the
        // stake and the gain.
        Assert.InRange(paid.Amount, 1010f, 1060f); // the bond's 1 to 6 %
        Assert.Empty(money.GetInvestments(false));
        Assert.DoesNotContain(calendar.GetEvents(due), e => e.Name == "Investment return");
        Assert.Null(quests.RunnerGenerator.FindRunner(handle));
        Assert.Equal(1, QuestManager.Progress!.GetCompletedCount("Monthly", "Monthly_Investment"));
        Assert.DoesNotContain(Offers(), n => n.Description == "Quests/Monthly_Investment/Offered");
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void TheBondIsNotOfferedWhileOneIsHeldNorWithoutTheStake()
    {
        using var town = TownCareer.StartInHome();
        var money = ServiceLocator.Require<IFinanceManager>();
        var quests = (QuestManager)ServiceLocator.Require<IQuestManager>();
        float balance = money.GetBalance();
        // Spending all but 900 leaves the player 100 short of the 1000 stake.
        money.Spend(new TransactionRequest(TransactionTopic.All, balance - 900f, "rent"), true, true);
        AssertPassed(town, quests);

        // Earning the same sum back restores the first balance, so that the bond held from the
        // next line on is what stops the offer.
        money.Earn(new TransactionRequest(TransactionTopic.All, balance - 900f, "wage"));
        money.Invest("savings_bond", 500f);
        Assert.Single(money.GetInvestments(false));
        AssertPassed(town, quests);
    }

    /// <summary>
    /// Starts the quest and expects it to be gone within three steps, with neither an open offer
    /// nor a runner left. The popup is matched by its title, so another open request does not fail
    /// the check.
    /// </summary>
    private static void AssertPassed(TownCareer town, QuestManager quests)
    {
        quests.StartQuest("Monthly", "Monthly_Investment", null);
        town.Host.Step(3);
        Assert.DoesNotContain(town.Host.Scenes.FindAll<DynamicRequestPopup>(), p => p.IsOpen && p.TitleLabel?.Text == "A savings bond");
        Assert.DoesNotContain(quests.RunnerGenerator.Runners, r => r.Definition!.questId == "Monthly_Investment");
    }

    private static void Accept(TownCareer town)
    {
        DynamicRequestPopup? popup = null;
        town.Host.RunUntil(() => (popup = town.Host.Scenes.FindFirst<DynamicRequestPopup>()) is { IsOpen: true }, 5f, "the bank's offer");
        var invest = popup!.ActiveOptions[0];
        Assert.Equal("INVEST $1000", invest.Label?.Text);
        var button = invest.GetComponent<UIButton>()!;
        // An open popup need not be clickable yet. The click waits until a hit test at the
        // button's centre returns this very button, otherwise it could land on something else.
        town.Host.RunUntil(() => town.Host.Loop.UI.HitTest(button.SceneObject.Rect().ScreenRectFor(town.Host.Window.Size).Centre) == button, 5f, "the popup's first option under the pointer");
        PointerPress.Click(town.Host, button);
        town.Host.RunFor(1f);
    }

    private static List<MoneyTransaction> Returns(IFinanceManager money) =>
        money.GetTransactions(TransactionTopic.Investment, 10, 0, TransactionType.Earn);

    /// <summary>
    /// Joins seen and unseen notifications, so the result does not depend on whether the offer has
    /// been read.
    /// </summary>
    private static List<NotificationData> Offers()
    {
        var notifications = ServiceLocator.Require<INotificationManager>();
        return [.. notifications.GetBySeen(true), .. notifications.GetBySeen(false)];
    }

    /// <summary>
    /// Jumps straight to eight o'clock on the given day, which must be passed as a date without a
    /// time; the steps then let the game react to the jump.
    /// </summary>
    private static void NextMorning(TownCareer town, DateTime day)
    {
        town.Clock.SetTime(day.AddHours(8));
        town.Host.Step(3);
    }
}
