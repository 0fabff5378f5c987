/*
 * Holds the catalogue entries of the phone's apps and the layout helpers their screens are built
 * from. Screen makes the frame and returns the body an app fills; Column and Row together make a
 * scrolling list whose height follows its rows. BuildFriends shows them combined: it prepares the
 * list once and leaves the app a factory that makes a bar whenever its pool needs one.
 */
using Managers;

namespace Quarn.PhoneSystem;

/// <summary>
/// The screens of the phone's own apps, each filling the phone's screen under a title, the foot left free for the
/// phone's back and put-away buttons.
/// </summary>
public static class PhoneAppTemplates
{
    /// <summary>
    /// Screen insets the body by this much at the top; the title, centred at 60 and 48 high, ends
    /// at 84 and so stays above it.
    /// </summary>
    public const float TitleHeight = 100f;
    public const float FootHeight = 110f;
    /// <summary>
    /// The friends bar's two lines are placed by hand within this height: the name spans 10 to 46
    /// and the buttons 49 to 87. Lowering it means moving them too.
    /// </summary>
    public const float BarHeight = 96f;

    private static readonly Colour background = new(20, 30, 44);
    private static readonly Colour rowTint = new(30, 44, 62);

    /// <summary>The apps of the phone itself, in icon order.</summary>
    public static void RegisterApps()
    {
        // Each entry carries a factory rather than an app, so registering creates no app object.
        // The order of these calls is the icon order.
        PhoneAppCatalog.Register(new PhoneAppDefinition(MessagesApp.AppId, "Messages")
        {
            IconColour = new Colour(80, 180, 110),
            Create = static () => new MessagesApp(),
            BadgeTags = [NotificationTag.Message],
        });
        PhoneAppCatalog.Register(new PhoneAppDefinition(FriendsApp.AppId, "Friends")
        {
            IconColour = new Colour(224, 150, 70),
            Create = static () => new FriendsApp(),
        });
        PhoneAppCatalog.Register(new PhoneAppDefinition(CalendarApp.AppId, "Calendar")
        {
            IconColour = new Colour(220, 90, 90),
            Create = static () => new CalendarApp(),
        });
        PhoneAppCatalog.Register(new PhoneAppDefinition(BankApp.AppId, "Bank")
        {
            IconColour = new Colour(70, 160, 200),
            Create = static () => new BankApp(),
        });
        PhoneAppCatalog.Register(new PhoneAppDefinition(StatsApp.AppId, "Stats")
        {
            IconColour = new Colour(150, 110, 210),
            Create = static () => new StatsApp(),
        });
        PhoneAppCatalog.Register(new PhoneAppDefinition(DialerApp.AppId, "Dialer")
        {
            IconColour = new Colour(60, 190, 150),
            Create = static () => new DialerApp(),
        });
        PhoneAppCatalog.Register(new PhoneAppDefinition(CameraApp.AppId, "Camera")
        {
            IconColour = new Colour(96, 106, 128),
            Create = static () => new CameraApp(),
            HideBackButton = true,
        });
        PhoneAppCatalog.Register(new PhoneAppDefinition(BrowserApp.AppId, "Browser")
        {
            IconColour = new Colour(90, 130, 230),
            Create = static () => new BrowserApp(),
        });
        PhoneAppCatalog.Register(new PhoneAppDefinition(SocialApp.AppId, "Social")
        {
            IconColour = new Colour(200, 90, 160),
            Create = static () => new SocialApp(),
        });
    }

    /// <summary>The app's background and title; returns the body between the title and the foot.</summary>
    public static SceneObject Screen(SceneObject app, string titleKey)
    {
        // Each call adds a rect, a background and a body of its own, so an app calls this once,
        // while it is being set up.
        app.AddComponent(new UIRect()).Stretch();
        var root = UIBuild.Panel(app, "Background", background, 0.1f);
        root.Rect().Stretch();
        UIBuild.Label(root, "Title", "", 34, UIPalette.Text).Localize(titleKey).Place(new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(380, 48));
        var body = new SceneObject("Body", root.Transform);
        // The body stretches with its parent and is then inset by offsets; y grows downwards, so
        // the foot's offset is negative to pull the lower edge up.
        body.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(0, TitleHeight), new Vector2(0, -FootHeight));
        return body;
    }

    /// <summary>Lays out a scroll view's content as a column of rows of its width, growing with them; returns the content.</summary>
    public static SceneObject Column(UIScrollView scroll, float spacing, float padding)
    {
        // The scroll view must already have its content, as a null here is not handled.
        var content = scroll.Content!.SceneObject; // made by the scroll view
        // The layout sets each row's width and height itself. The height comes from the row's
        // UILayoutElement, so a child without a preferred height has nothing of that kind to go
        // by.
        content.AddComponent(new UIVerticalLayout
        {
            Spacing = spacing,
            Padding = new UIPadding(padding, padding, padding, padding),
            ControlChildWidth = true,
            ControlChildHeight = true,
            ExpandChildWidth = true,
        });
        // Makes the content as tall as the layout asks, which gives the scroll view its range:
        // three rows of 96 with spacing 10 and padding 10 come to 288 + 20 + 20 = 328.
        content.AddComponent(new UIContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return content;
    }

    /// <summary>A row of a column, <paramref name="height"/> high, filled by a rounded bar; returns the row.</summary>
    public static SceneObject Row(ObjectParent parent, string name, float height, out SceneObject bar, string barName = "Row")
    {
        // The column sizes this outer object, and the bar only stretches to fill it, so the look
        // of the bar can change without disturbing the list.
        var root = new SceneObject(name, parent);
        root.AddComponent(new UIRect());
        root.AddComponent(new UILayoutElement { PreferredHeight = height });
        bar = UIBuild.Panel(root, barName, rowTint, 0.2f);
        bar.Rect().Stretch();
        return root;
    }

    public static void BuildFriends(FriendsApp app)
    {
        var body = Screen(app.SceneObject, "UI/Phone/Friends/Title");
        var scroll = UIWidgets.ScrollView(body, "List");
        scroll.SceneObject.Rect().Stretch(8f);
        var content = Column(scroll, 10f, 10f);
        var hint = UIBuild.Label(body, "Empty", "", 24, UIPalette.Muted).Localize("UI/Phone/Friends/Empty").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(340, 90));
        hint.Wrap = true;
        // FriendsApp.Take returns null unless both the container and the template are set, and the
        // list would then stay empty.
        app.Container = content;
        app.EmptyHint = hint.SceneObject;
        app.BarTemplate = BuildFriendsBar;
    }

    /// <summary>
    /// Makes one empty bar; the name and initials stay blank until FriendsBar.Bind fills them,
    /// which happens again each time the pool hands the bar out.
    /// </summary>
    private static FriendsBar BuildFriendsBar(ObjectParent parent)
    {
        var root = Row(parent, "Friend", BarHeight, out var bar, "Bar");
        var circle = UIBuild.Panel(bar, "Avatar", UIPalette.Muted, 1f);
        circle.Rect().Place(new Vector2(0f, 0.5f), new Vector2(50, 0), new Vector2(64, 64));
        var initials = UIBuild.Label(circle, "Initials", "", 26, UIPalette.Night);
        initials.SceneObject.Rect().Stretch();
        // Positions are centres, so 96 + 130 puts the left edge of a 260 wide label at 96, clear
        // of the avatar, which ends at 82.
        var name = UIBuild.Label(bar, "Name", "", 26, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(96 + 130, 28), new Vector2(260, 36));
        // The buttons are set before the component is added, because FriendsBar hooks their clicks
        // when it is enabled and would skip any that were still null. Along the second line they
        // span 96 to 186, 196 to 286 and 300 to 344.
        return root.AddComponent(new FriendsBar
        {
            NameText = name,
            InitialsText = initials,
            CallButton = SmallButton(bar, "Call", "UI/Phone/Friends/Call", 96 + 45, 90),
            MessageButton = SmallButton(bar, "Message", "UI/Phone/Friends/Message", 96 + 45 + 100, 90),
            InfoButton = SmallButton(bar, "Info", "UI/Phone/Friends/Info", 96 + 200 + 26, 44),
        });
    }

    // A button on the bar's second line, centred <paramref name="x"/> from its left edge.
    private static UIButton SmallButton(SceneObject bar, string name, string key, float x, float width) =>
        UIBuild.Button(bar, name, "", 20).Localize(key).Place(Vector2.Zero, new Vector2(x, 68), new Vector2(width, 38));
}
