using Managers;

namespace Quarn.PhoneSystem;

/// <summary>The saved notifications of a career: those waiting, earliest due first, and the delivered history, newest first.</summary>
public sealed class NotificationDataContainer : GenericDataContainer
{
    public const int HistorySize = 10;

    public List<NotificationData> Pending { get; set; } = [];

    public List<NotificationData> Delivered { get; set; } = new(HistorySize);
}
