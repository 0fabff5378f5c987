namespace Quarn.PhoneSystem;

/// <summary>The reply the player is putting together: a text and pictures, turned into a message on sending.</summary>
public sealed class MessageBuilder
{
    private readonly List<MessageAttachment> attachments = [];

    public string? Text { get; private set; }

    public IReadOnlyList<MessageAttachment> Attachments => attachments;

    public bool HasContent => !string.IsNullOrEmpty(Text) || attachments.Count > 0;

    public void SetText(string? text) => Text = text;

    public void AddAttachment(MessageAttachment attachment)
    {
        ArgumentNullException.ThrowIfNull(attachment);
        attachments.Add(attachment);
    }

    public void RemoveAttachment(MessageAttachment attachment) => attachments.Remove(attachment);

    public void ClearAttachments() => attachments.Clear();

    public void SetAttachments(IEnumerable<MessageAttachment> value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var copy = value.ToList(); // the sequence may be this builder's own list
        attachments.Clear();
        attachments.AddRange(copy);
    }

    public void Clear()
    {
        Text = null;
        attachments.Clear();
    }

    /// <summary>A new message of the text and pictures; the messenger stamps its status and time on sending.</summary>
    public IMessage Build() => new MediaMessage(Text ?? "", [.. attachments]);
}
