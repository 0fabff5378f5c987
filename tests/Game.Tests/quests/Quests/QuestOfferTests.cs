/*
 * Plays a whole town career to check how long a daily quest offer stays in the notification list.
 * The test moves the clock, steps the host so the game reacts, and reads the list through OpenList
 * and ShownTexts. OpenList and CloseList tap the same key, so an opened list has to be closed
 * before OpenList is called again.
 */
using Engine.Input;
using Engine.UI;
using Game.Tests.World;
using Managers;
using Quarn.PhoneSystem;
using Quarn.PhoneSystem.NotificationCentre;
using QuestSystem;

namespace Game.Tests.Quests.Quests;

public sealed class QuestOfferTests
{
    [Fact]
    public void YesterdaysDailyOfferIsStillInTheNotificationListTheNextMorningAndGoneOnceItLapses()
    {
        using var town = TownCareer.StartInHome();
        var quests = (QuestManager)ServiceLocator.Require<IQuestManager>();
        // 08:00 on the day after the start. The later times are offsets from it: 23 hours is still
        // inside the offer's day, 24 hours and 30 minutes is past it.
        var morning = town.Clock.GetCurrentTime().Date.AddDays(1).AddHours(8);
        town.Clock.SetTime(morning);
        town.Host.RunFor(3f); // the toasts come and go
        var daily = quests.RunnerGenerator.Runners.First(r => r.Definition!.groupId == "Daily");
        string offer = "Quests/" + daily.Definition!.questId + "/Offered";

        town.Clock.SetTime(morning.AddHours(23)); // 07:00 the next morning, the day's 24 hours not yet up
        town.Host.Step(2);
        Assert.Contains(offer, OpenList(town));
        Assert.Contains(Localization.Translate("Notifications/" + offer), ShownTexts(town));
        CloseList(town);

        town.Clock.SetTime(morning.AddHours(24).AddMinutes(30));
        town.Host.Step(2);
        Assert.Null(quests.RunnerGenerator.FindRunner(daily.Handle)); // lapsed
        Assert.DoesNotContain(offer, OpenList(town));
        Assert.Contains(ServiceLocator.Require<INotificationManager>().GetBySeen(true), n => n.Title == "Quests/Offered"); // the other quests' offers stand
    }

    private static List<string?> OpenList(TownCareer town)
    {
        town.Host.Input.Tap(Key.N);
        town.Host.RunFor(1f);
        var panel = town.Host.Scenes.FindFirst<NotificationListPanel>()!;
        // The key toggles the panel, so this catches a call made while the list was already open.
        Assert.True(panel.IsExpanded);
        return [.. panel.ListCards.Select(c => c.Record?.Description)];
    }

    private static List<string> ShownTexts(TownCareer town) =>
        [.. town.Host.Scenes.FindFirst<NotificationListPanel>()!.ListCards.Select(c => c.DescriptionText?.Text ?? "")];

    private static void CloseList(TownCareer town)
    {
        town.Host.Input.Tap(Key.N);
        town.Host.RunFor(1f);
    }
}
