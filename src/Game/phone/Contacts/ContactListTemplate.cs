/*
 * Assembles the object tree of the conversation list and returns the view on its root. Build makes
 * the frame but no rows: it passes BuildRow on as the template, which ContactRowList calls when it
 * needs a row widget, adding a ContactRowHolder to the root it gets back. Labels start empty; the
 * title and hint take their text from localization keys, a row's labels from ContactRow.Bind.
 */
using Managers;

namespace Quarn.PhoneSystem;

/// <summary>
/// Builds the messages app's conversation list over the phone's screen: the title at the top, the scrolling rows
/// between it and the phone's back and put-away buttons, and a hint while there is no conversation. It starts closed.
/// </summary>
public static class ContactListTemplate
{
    public const string TitleKey = "UI/Phone/Messages/Title";
    public const string EmptyKey = "UI/Phone/Messages/Empty";
    public const float TitleSpace = 100f; // over the rows, for the title
    public const float FootSpace = 110f;  // under the rows, for the phone's own buttons
    public const float RowHeight = 96f;

    private const float Side = 12f;
    private static readonly Colour rowColour = new(30, 42, 58, 235);
    private static readonly Colour avatarColour = new(52, 104, 150);

    public static ContactScrollView Build(ObjectParent parent)
    {
        var root = new SceneObject("ContactList", parent);
        root.AddComponent(new UIRect()).Stretch();
        UIBuild.Label(root, "Title", "", 34, UIPalette.Text).Localize(TitleKey).Place(new Vector2(0.5f, 0f), new Vector2(0, TitleSpace / 2), new Vector2(360, 48));

        var scroll = UIWidgets.ScrollView(root, "Conversations");
        var area = scroll.SceneObject.Rect().Stretch();
        // Offsets count from the stretched edges with y running down: the rows start 100 below the
        // top and end 110 above the bottom.
        area.SetOffsets(new Vector2(Side, TitleSpace), new Vector2(-Side, -FootSpace));
        var rows = scroll.SceneObject.AddComponent(new ContactRowList { ScrollView = scroll, RowHeight = RowHeight, RowTemplate = BuildRow });

        var hint = UIBuild.Label(root, "NoMessages", "", 24, UIPalette.Muted).Localize(EmptyKey).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(340, 90));
        hint.Wrap = true;
        var view = root.AddComponent(new ContactScrollView { RowList = rows, EmptyHint = hint.SceneObject });
        root.SetActive(false);
        return view;
    }

    /// <summary>
    /// The button and the ContactRow must both sit on the returned root, because ContactRow and
    /// ContactRowHolder look them up on their own object.
    /// </summary>
    private static SceneObject BuildRow(ObjectParent parent)
    {
        var row = new SceneObject("Contact", parent);
        row.AddComponent(new UIRect());
        row.AddComponent(new UIImage { Colour = rowColour, Roundness = 0.2f });
        row.AddComponent(new UIButton { Normal = rowColour });

        var avatar = UIBuild.Panel(row, "Avatar", avatarColour, out var avatarImage, 1f);
        // Lets a tap on the avatar through to the row's button.
        avatarImage.RaycastTarget = false;
        avatar.Rect().Place(new Vector2(0f, 0.5f), new Vector2(44, 0), new Vector2(60, 60));
        var initials = UIBuild.Label(avatar, "Initials", "", 24, UIPalette.Text);
        initials.SceneObject.Rect().Stretch();

        // Positions are centres: 190 - 100 puts the name's left edge at 90, level with the
        // preview's 210 - 120 and clear of the avatar, which ends at 44 + 30 = 74.
        var name = UIBuild.Label(row, "Name", "", 26, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(190, 30), new Vector2(200, 34));
        var preview = UIBuild.Label(row, "Preview", "", 20, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 1f), new Vector2(210, -28), new Vector2(240, 30));
        var time = UIBuild.Label(row, "Time", "", 20, UIPalette.Muted, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-44, 30), new Vector2(70, 30));
        var dot = UIBuild.Panel(row, "Unread", UIPalette.Accent, out var dotImage, 1f);
        dotImage.RaycastTarget = false;
        dot.Rect().Place(new Vector2(1f, 1f), new Vector2(-26, -28), new Vector2(16, 16));

        row.AddComponent(new ContactRow { NameText = name, InitialsText = initials, PreviewText = preview, TimeText = time, UnreadDot = dotImage });
        return row;
    }
}
