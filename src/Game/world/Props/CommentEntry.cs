namespace WorldInteractionSystem;

/// <summary>One comment of the random social-media topic: its tone, text and value.</summary>
public sealed class CommentEntry
{
    public CommentEntry(CommentTone tone, string text, int value)
    {
        Tone = tone;
        Text = text;
        Value = value;
    }

    public CommentTone Tone { get; }

    public string Text { get; }

    public int Value { get; }
}
