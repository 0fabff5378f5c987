/*
 * Execute builds a notification from the configured fields and hands it to the notification
 * service, using neither the player nor the state.
 */
using Managers;
using Quarn.PhoneSystem;
using TimeSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Posts a notification at the current game time.</summary>
public sealed class NotificationWorker : Component, IStateWorker
{
    public string title = "";
    public string description = "";
    public NotificationLevel level = NotificationLevel.Info;
    public NotificationTag tag = NotificationTag.Default;

    /// <summary>
    /// Without a notification service the null-conditional call skips its argument, so nothing is
    /// built; without a time service Time becomes the default DateTime.
    /// </summary>
    public void Execute(IPlayerController? player, IInteractionState? interactionState) => ServiceLocator.Get<INotificationManager>()?.Add(new NotificationData
    {
        Title = title,
        Description = description,
        Level = level,
        Tag = tag,
        Time = ServiceLocator.Get<ITimeManager>()?.GetCurrentTime() ?? default,
    });
}
