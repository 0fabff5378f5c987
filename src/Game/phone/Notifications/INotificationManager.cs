using Managers;

namespace Quarn.PhoneSystem;

/// <summary>The notification service, as far as the player's effects and the sleep cycle post to it.</summary>
public interface INotificationManager : IManager
{
    /// <summary>Gives the record a new id and queues it until its time is due.</summary>
    void Add(NotificationData data);
}
