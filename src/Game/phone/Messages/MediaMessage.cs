namespace Quarn.PhoneSystem;

/// <summary>A plain message: a text, no reply choices.</summary>
public sealed class MediaMessage(string text) : IMessage
{
    public string Text { get; set; } = text ?? "";
}
