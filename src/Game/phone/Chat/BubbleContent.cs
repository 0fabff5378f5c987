namespace Quarn.PhoneSystem;

/// <summary>What a bubble shows for a chat line, and the size it takes when its text wraps in the bubble's width.</summary>
public readonly record struct BubbleContent(string? Text, UISprite? Picture, bool IsTyping)
{
    public const float FontSize = 22f;
    public const float Padding = 12f; // between the bubble's edge and its text or picture
    public const float PictureSize = 160f;
    public const string TypingText = "...";

    private static readonly HeadlessTextMeasurer fallbackMeasurer = new();

    public static BubbleContent Of(IChatEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry is TypingEntry)
            return new BubbleContent(TypingText, null, true);
        if (entry.Message is not { } message)
            return default;
        string? text = string.IsNullOrWhiteSpace(message.Text) ? null : message.GetDisplayText();
        UISprite? picture = null;
        foreach (var attachment in message.Attachments ?? [])
        {
            if (attachment is null)
                continue;
            if (attachment.kind != AttachmentKind.Image)
                text = Localization.Translate(ChatTexts.UnsupportedMessage);
            else
                picture = SpriteOf(attachment) ?? picture;
        }

        return new BubbleContent(text, picture, false);
    }

    /// <summary>The attachment's picture, or null when it cannot be loaded (the attachment logs why).</summary>
    public static UISprite? SpriteOf(MessageAttachment attachment) =>
        attachment.GetFile<Sprite>() is { } sprite ? UISprite.From(sprite) : null;

    /// <summary>The text measurer of the running backend, so a bubble is sized as it is drawn.</summary>
    public static ITextMeasurer Measurer => EngineLoop.Current?.Backend.Text ?? fallbackMeasurer;

    /// <summary>The bubble's size in reference pixels: no wider than <paramref name="maxWidth"/>, its text wrapped to fit.</summary>
    public Vector2 Size(float maxWidth, ITextMeasurer measurer) => Size(maxWidth, measurer, out _);

    /// <summary>See <see cref="Size(float, ITextMeasurer)"/>; <paramref name="textHeight"/> is the wrapped text's height.</summary>
    public Vector2 Size(float maxWidth, ITextMeasurer measurer, out float textHeight)
    {
        var text = TextBlock(maxWidth, measurer);
        textHeight = text.Y;
        float contentWidth = MathF.Max(text.X, Picture is null ? 0f : PictureSize);
        float contentHeight = text.Y + (Picture is null ? 0f : PictureSize) + (Picture is not null && text.Y > 0f ? Padding : 0f);
        return new Vector2(MathF.Min(maxWidth, contentWidth + (2 * Padding)), contentHeight + (2 * Padding));
    }

    private Vector2 TextBlock(float maxWidth, ITextMeasurer measurer)
    {
        if (string.IsNullOrEmpty(Text))
            return Vector2.Zero;
        var lines = TextWrap.Lines(Text, MathF.Max(1f, maxWidth - (2 * Padding)), FontSize, measurer);
        float width = 0f;
        foreach (string line in lines)
            width = MathF.Max(width, measurer.Measure(line, FontSize).X);
        return new Vector2(width, FontSize + ((lines.Count - 1) * FontSize * TextLayout.LineHeight));
    }
}
