using Newtonsoft.Json;
using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>A message with the replies the player may choose from, each a plain message.</summary>
public sealed class TextMessage : IAnswerable, ISaveChecked
{
    private List<IMessage> answers = [];
    private List<MessageAttachment>? attachments;

    public TextMessage(string text, IReadOnlyList<IMessage> answers, IReadOnlyList<MessageAttachment>? attachments = null)
    {
        Text = text ?? "";
        Answers = answers ?? [];
        Attachments = attachments;
    }

    [JsonConstructor]
    private TextMessage()
    {
    }

    public IReadOnlyList<IMessage> Answers { get => answers; set => answers = value is null ? [] : [.. value]; }

    public string Text { get; set; } = "";

    // Kept as a list of its own, so the save names a type it knows whatever collection the caller built.
    public IReadOnlyList<MessageAttachment>? Attachments { get => attachments; set => attachments = value is null ? null : [.. value]; }

    public MessageStatus Status { get; set; } = MessageStatus.Sent;

    public DateTime Time { get; set; } = DateTime.Now;

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(Text, nameof(Text));
        for (int i = 0; i < answers.Count; i++)
        {
            if (answers[i] is ISaveChecked answer)
                check.Nested(answer, $"{nameof(Answers)}[{i}]");
            else
                check.Fail($"{nameof(Answers)}[{i}]", "is no saved message");
        }

        MessageAttachment.CheckAll(Attachments, check);
    }
}
