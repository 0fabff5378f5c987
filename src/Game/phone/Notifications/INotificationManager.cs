using Managers;

namespace Quarn.PhoneSystem;

/// <summary>
/// Where every system posts notifications for the player. A record waits until the game clock reaches its time;
/// the notification list polls <see cref="GetNextDue"/> and delivers it. Everything but <see cref="Add"/>,
/// <see cref="Suppress"/> and <see cref="Resume"/> is for a loaded career.
/// </summary>
public interface INotificationManager : IManager
{
    /// <summary>Nothing falls due until <see cref="Resume"/>.</summary>
    void Suppress();

    void Resume();

    /// <summary>Gives the record a new id and queues it; with no career loaded it waits for the career that is loading.</summary>
    void Add(NotificationData data);

    /// <summary>The first waiting record if it is due; null while suppressed or when none is due. Changes nothing.</summary>
    NotificationData? GetNextDue();

    /// <summary>A copy of the delivered history when <paramref name="isSeen"/>, else of the waiting records.</summary>
    List<NotificationData> GetBySeen(bool isSeen);

    /// <summary>The delivered records whose read flag is <paramref name="isRead"/>, newest first.</summary>
    List<NotificationData> GetByRead(bool isRead);

    bool HasUnread(NotificationTag tag);

    void MarkReadByTag(NotificationTag tag);

    /// <summary>Takes the waiting record out of the queue, into the history when it is kept there.</summary>
    void Deliver(string id);

    void MarkRead(string id);

    /// <summary>Removes every waiting record of that title; delivered ones stay.</summary>
    void RemoveByTitle(string? title);

    /// <summary>Removes every record, waiting or delivered, that <paramref name="source"/> holds.</summary>
    void RemoveBySource(string source);
}
