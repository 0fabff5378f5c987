using Newtonsoft.Json;
using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>A plain message: a text and perhaps pictures, no reply choices.</summary>
public sealed class MediaMessage : IMessage, ISaveChecked
{
    private List<MessageAttachment>? attachments;

    public MediaMessage(string text, IReadOnlyList<MessageAttachment>? attachments = null)
    {
        Text = text ?? "";
        Attachments = attachments;
    }

    [JsonConstructor]
    private MediaMessage()
    {
    }

    public string Text { get; set; } = "";

    // Kept as a list of its own, so the save names a type it knows whatever collection the caller built.
    public IReadOnlyList<MessageAttachment>? Attachments { get => attachments; set => attachments = value is null ? null : [.. value]; }

    public MessageStatus Status { get; set; } = MessageStatus.Sent;

    public DateTime Time { get; set; } = DateTime.Now;

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(Text, nameof(Text));
        MessageAttachment.CheckAll(Attachments, check);
    }
}
