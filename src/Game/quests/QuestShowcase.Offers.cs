using Managers;
using Quarn.PhoneSystem.NotificationCentre;
using TimeSystem;
using UI;

namespace QuestSystem;

// "-questshow offerlist": the day's offers drawn at 08:00, then 07:00 the next morning with the notification list open,
// yesterday's offers still in it.
public static partial class QuestShowcase
{
    private static async Task ShowOfferList()
    {
        await ShowOffer();
        await Wait.Seconds(4f); // the toasts come and go
        if (ServiceLocator.Get<ITimeManager>() is not { } clock)
            return;
        clock.AddTime(23 * 60, TimeChangeTypes.Minute);
        await Wait.Seconds(0.5f);
        if (ServiceLocator.Get<IUIManager>()?.GetUI(NotificationListPanel.PanelId) is NotificationListPanel list)
            list.Expand();
    }
}
