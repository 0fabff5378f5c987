using Managers;
using UI.Widgets;

namespace Quarn.PhoneSystem;

/// <summary>
/// Builds the chat to fill a parent the size of the phone's screen: the column of bubbles under a band left free for
/// its host's header, and the answer area at the foot.
/// </summary>
public static class ChatViewTemplate
{
    /// <summary>Left free at the top for the host's header (the sender's name).</summary>
    public const float HeaderHeight = 110f;

    /// <summary>Under the answer area; the text popup covers the phone's own buttons.</summary>
    public const float FootHeight = 16f;
    public const float BubbleSpacing = 8f;
    public const float MaxBubbleWidth = 290f;

    private static readonly Colour mineColour = new(46, 120, 86);
    private static readonly Colour partnerColour = new(44, 54, 70);

    public static ChatScrollView Build(ObjectParent parent)
    {
        var root = new SceneObject("Chat", parent);
        root.AddComponent(new UIRect()).Stretch();
        var scroll = UIWidgets.ScrollView(root, "Messages");
        if (scroll.GetComponent<UIImage>() is { } backdrop)
            backdrop.Colour = Colour.Clear;
        var rect = scroll.SceneObject.Rect();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SetOffsets(new Vector2(0f, HeaderHeight), new Vector2(0f, -(FootHeight + AnswerAreaTemplate.Height + BubbleSpacing)));
        var rows = scroll.SceneObject.AddComponent(new PooledComponentList<MessageBubbleHolder> { Spacing = BubbleSpacing, ScrollView = scroll });
        var list = scroll.SceneObject.AddComponent(new ChatMessageList { Rows = rows, ItemTemplate = BuildBubble, MaxBubbleWidth = MaxBubbleWidth });
        var area = AnswerAreaTemplate.Build(root, FootHeight);
        area.SceneObject.SetActive(false);
        return root.AddComponent(new ChatScrollView { List = list, AnswerArea = area });
    }

    /// <summary>One row: the partner's bubble (child 0) and the owner's (child 1), one of them shown.</summary>
    public static MessageBubbleHolder BuildBubble(ObjectParent parent)
    {
        var row = new SceneObject("Bubble", parent);
        row.AddComponent(new UIRect());
        var bubble = new MessageBubble { MaxWidth = MaxBubbleWidth };
        BuildSide(row, "Partner", partnerColour, bubble.Partner, typing: true);
        BuildSide(row, "Mine", mineColour, bubble.Mine, typing: false);
        row.AddComponent(bubble);
        return row.AddComponent(new MessageBubbleHolder());
    }

    private static void BuildSide(SceneObject row, string name, Colour colour, BubbleSide side, bool typing)
    {
        var root = UIBuild.Panel(row, name, colour, 0.35f);
        side.Root = root;
        var picture = new SceneObject("Picture", root.Transform);
        picture.AddComponent(new UIRect());
        side.Picture = picture.AddComponent(new UIImage());
        side.Text = Label(root, "Text");
        if (typing)
        {
            side.Typing = Label(root, "Typing");
            side.Typing.Text = BubbleContent.TypingText;
            // Under the dots, in the bubble's padding, for as long as the partner types.
            BusyIndicators.Bar(side.Typing.SceneObject, "TypingFill", new ProgressFillLabelLegacy(), new Vector2(0.5f, 1f), new Vector2(0, 5), new Vector2(26, 4), UIPalette.Text);
        }

        root.SetActive(false);
    }

    private static UIText Label(SceneObject parent, string name)
    {
        var label = UIBuild.Label(parent, name, "", BubbleContent.FontSize, UIPalette.Text, TextAlign.Left);
        label.Wrap = true;
        label.RichText = false; // a message is drawn as written, as it was measured
        return label;
    }
}
