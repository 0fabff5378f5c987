namespace Quarn.PhoneSystem;

/// <summary>A message with the replies the player may choose from, each a plain message.</summary>
public sealed class TextMessage(string text, IReadOnlyList<IMessage> answers) : IAnswerable
{
    public string Text { get; set; } = text ?? "";

    public IReadOnlyList<IMessage> Answers { get; set; } = answers ?? [];
}
