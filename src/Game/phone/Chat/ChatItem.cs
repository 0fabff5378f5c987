namespace Quarn.PhoneSystem;

/// <summary>One row of the chat list: its line, whether it still slides in when first shown, and its measured height.</summary>
public sealed class ChatItem(IChatEntry entry)
{
    public IChatEntry entry = entry ?? throw new ArgumentNullException(nameof(entry));

    /// <summary>Cleared once the row has been shown: a row refilled later does not slide in again.</summary>
    public bool animate = true;

    /// <summary>Set while <see cref="Height"/> is to be measured again (a new row, or a new column width).</summary>
    public bool needsRebuild = true;

    public float Height { get; internal set; }
}
