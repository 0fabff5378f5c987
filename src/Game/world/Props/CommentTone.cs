namespace WorldInteractionSystem;

/// <summary>The tone of a <see cref="CommentEntry"/>.</summary>
public enum CommentTone
{
    Notr = 0,
    Positive = 1,
    Negative = 2,
}
