namespace Quarn.PhoneSystem;

/// <summary>One notification for the player: texts are localization terms, <see cref="Time"/> is when it falls due.</summary>
public sealed class NotificationData
{
    public string? Id;

    public string? Title;

    public List<object>? TitleArgs;

    public string? Description;

    public List<object>? DescriptionArgs;

    public DateTime Time;

    public NotificationLevel Level;

    public NotificationTag Tag;

    public bool IsRead;

    public bool KeepInHistory;

    public bool ReplaceSameTitle;
}
