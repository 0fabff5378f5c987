namespace Quarn.PhoneSystem;

/// <summary>
/// One chat line: the owner's on the right, the partner's on the left, each a bubble of text and a picture sized to
/// its content; the partner's typing shows as "..." on the left.
/// </summary>
public sealed class MessageBubble : Component, IMessageBubble
{
    public BubbleSide Mine { get; } = new();

    public BubbleSide Partner { get; } = new();

    /// <summary>The widest a bubble grows before its text wraps, in reference pixels.</summary>
    public float MaxWidth { get; set; } = 290f;

    public IChatEntry? Entry { get; private set; }

    /// <summary>The side the line is shown on, once bound.</summary>
    public BubbleSide? Shown { get; private set; }

    public Vector2 BubbleSize { get; private set; }

    public void Bind(IChatEntry message, bool isPreviousMessageMine, bool hasAnimation)
    {
        ArgumentNullException.ThrowIfNull(message);
        Entry = message;
        var (side, other) = message.IsMine ? (Mine, Partner) : (Partner, Mine);
        other.Root?.SetActive(false);
        var content = BubbleContent.Of(message);
        BubbleSize = content.Size(MaxWidth, BubbleContent.Measurer, out float textHeight);
        Shown = side;
        Place(side, RestX(side, message.IsMine));
        ShowContent(side, content, textHeight, message.IsMine);
        side.Root?.SetActive(true);
    }

    /// <summary>Slides the shown bubble in from beyond its side of the column.</summary>
    public Tween SlideIn(float seconds)
    {
        if (Shown?.Root?.GetComponent<UIRect>() is not { } rect || Entry is null)
            return default;
        bool mine = Entry.IsMine;
        float rest = RestX(Shown, mine);
        Place(Shown, mine ? BubbleSize.X / 2 : -BubbleSize.X / 2); // just past the column's edge
        return rect.AnchoredXTo(rest, seconds).LinkTo(SceneObject);
    }

    private float RestX(BubbleSide side, bool mine) => mine ? -(side.Margin + (BubbleSize.X / 2)) : side.Margin + (BubbleSize.X / 2);

    // Anchored at the column's top corner on its side; x is the bubble's centre from that corner.
    private void Place(BubbleSide side, float x)
    {
        var anchor = new Vector2(Entry?.IsMine == true ? 1f : 0f, 0f);
        side.Root?.GetComponent<UIRect>()?.Place(anchor, new Vector2(x, BubbleSize.Y / 2), BubbleSize);
    }

    private void ShowContent(BubbleSide side, BubbleContent content, float textHeight, bool mine)
    {
        side.Typing?.SceneObject.SetActive(content.IsTyping);
        float top = BubbleContent.Padding;
        if (side.Picture is { } picture)
        {
            picture.Sprite = content.Picture;
            picture.SceneObject.SetActive(content.Picture is not null);
            if (content.Picture is not null)
            {
                float x = BubbleContent.Padding + (BubbleContent.PictureSize / 2);
                picture.SceneObject.Rect().Place(new Vector2(mine ? 1f : 0f, 0f), new Vector2(mine ? -x : x, top + (BubbleContent.PictureSize / 2)), new Vector2(BubbleContent.PictureSize));
                top += BubbleContent.PictureSize + BubbleContent.Padding;
            }
        }

        var label = content.IsTyping ? side.Typing : side.Text;
        if (content.IsTyping)
            side.Text?.SceneObject.SetActive(false);
        if (label is null)
            return;
        bool hasText = !string.IsNullOrEmpty(content.Text);
        label.SceneObject.SetActive(hasText);
        if (!hasText)
            return;
        label.Text = content.Text!; // checked just above
        var rect = label.SceneObject.Rect();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.SetOffsets(new Vector2(BubbleContent.Padding, top), new Vector2(-BubbleContent.Padding, top + textHeight));
    }
}
