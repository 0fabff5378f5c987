using Newtonsoft.Json;
using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// A short message for the player, due at a game time. Built empty and filled by its poster; the service gives it
/// its <see cref="Id"/>. <see cref="Title"/> and <see cref="Description"/> are localization keys without the
/// "Notifications/" prefix; their argument lists hold texts and numbers.
/// </summary>
public sealed class NotificationData : ISaveChecked
{
    /// <summary>A GUID in its 36-character text form, set by <see cref="INotificationManager.Add"/>.</summary>
    public string? Id;

    public string? Title;

    // Saved as plain texts and numbers: a list of objects with a type name would make the whole save unreadable.
    [JsonConverter(typeof(NotificationArgsConverter))]
    public List<object>? TitleArgs;

    public string? Description;

    [JsonConverter(typeof(NotificationArgsConverter))]
    public List<object>? DescriptionArgs;

    /// <summary>The game time from which it is due; left unset, it is due at once.</summary>
    public DateTime Time;

    public NotificationLevel Level;

    public NotificationTag Tag;

    /// <summary>Set once the player has seen the delivered record.</summary>
    public bool IsRead;

    /// <summary>Whether delivery keeps the record in the history; otherwise it vanishes after its toast.</summary>
    public bool KeepInHistory;

    /// <summary>Whether adding it first removes the waiting records of the same title.</summary>
    public bool ReplaceSameTitle;

    /// <summary>
    /// What holds a kept record in the history, such as the quest that offered itself by it: the holder takes it back
    /// with <see cref="INotificationManager.RemoveBySource"/>, and the history makes room by dropping unheld records first.
    /// </summary>
    public string? Source;

    /// <summary>A stored notification went through the service, which gave it its GUID; delivery and reading find it by it.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(Id, nameof(Id));
        if (!string.IsNullOrEmpty(Id) && !Guid.TryParse(Id, out _))
            check.Fail(nameof(Id), $"is \"{Id}\", not a GUID");
    }
}
