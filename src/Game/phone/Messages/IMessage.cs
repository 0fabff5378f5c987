namespace Quarn.PhoneSystem;

/// <summary>One message of the messenger: its text is plain text or a localization key.</summary>
public interface IMessage
{
    string Text { get; set; }

    IReadOnlyList<MessageAttachment>? Attachments { get; set; }

    MessageStatus Status { get; set; }

    /// <summary>When it was sent: the game clock's time once the messenger has sent it.</summary>
    DateTime Time { get; set; }

    /// <summary>The translation of <see cref="Text"/>, or the text itself when it is no key (or translates to blank).</summary>
    string GetDisplayText() =>
        Localization.TryTranslate(Text ?? "", out string text) && !string.IsNullOrWhiteSpace(text) ? text : Text ?? "";

    /// <summary>The attachments of <paramref name="kind"/>, in order; none without attachments.</summary>
    IEnumerable<MessageAttachment> GetAttachments(AttachmentKind kind) =>
        Attachments?.Where(a => a is not null && a.kind == kind) ?? [];
}
