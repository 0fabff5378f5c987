using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>The saved notifications of a career: those waiting, earliest due first, and the delivered history, newest first.</summary>
public sealed class NotificationDataContainer : GenericDataContainer
{
    public const int HistorySize = 10;

    [JsonRequired]
    public List<NotificationData> Pending { get; set; } = [];

    [JsonRequired]
    public List<NotificationData> Delivered { get; set; } = new(HistorySize);

    /// <summary>A delivery drops the oldest of the history once it is full.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (Delivered is { Count: > HistorySize } history)
            check.Fail(nameof(Delivered), string.Create(CultureInfo.InvariantCulture, $"holds {history.Count} notifications, more than the {HistorySize} kept"));
    }
}
