/*
 * Puts the phone's whole object tree together in code and wires it to one PhoneController. Build
 * makes the canvas, the body and the screen, then lets a helper for each area add its objects and
 * store them in the controller's fields. Siblings made later are drawn over earlier ones, so the
 * order of the calls in Build is also the order of the layers. App icons and banners are handed
 * over as factories, which the phone calls when it needs one. The helpers attach no click handlers
 * and fill in no times or counts; they only leave the parts where the controller and the
 * components can reach them.
 */
using Managers;
using UI;

namespace Quarn.PhoneSystem;

/// <summary>
/// Builds the phone: a phone-shaped card at the right of the screen, its notch at the top, under it the home with the
/// app icons in a grid and over it the lock screen with the time, the date and the unread count; the back and put-away
/// buttons sit at the foot of the screen.
/// </summary>
public static class PhonePanelTemplate
{
    public const string Path = "Prefabs/UI/PhonePanel";

    /// <summary>Above the HUD, below the popups and the toast.</summary>
    public const int SortOrder = 200;

    /// <summary>
    /// The screen is inset by 14 on each side, so its content has 412 by 852 to share; the fixed
    /// sizes and offsets below are chosen for that area and need checking when this changes.
    /// </summary>
    private static readonly Vector2 bodySize = new(440, 880);
    private static readonly Vector2 iconSize = new(92, 92);
    private static readonly Colour body = new(8, 10, 14, 250);
    private static readonly Colour screen = new(20, 30, 44);
    private static readonly Colour lockTint = new(14, 22, 34);

    /// <summary>Makes the phone one of the UI service's shared panels; runs after its database is registered, before it initialises.</summary>
    public static void Register()
    {
        SharedPanels.Register(Path, Build, "phone", afterMenu: true);
    }

    /// <summary>
    /// Returns the canvas, which also carries the PhoneController.
    /// </summary>
    public static SceneObject Build(ObjectParent parent)
    {
        var canvas = UIBuild.Canvas(parent, "PhoneCanvas", SortOrder);
        canvas.Rect().Stretch();
        var phoneBody = UIBuild.Panel(canvas, "Body", body, out var bodyImage, 0.14f);
        bodyImage.Outline = UIPalette.Muted;
        // Place sets the centre of the rect, so half the width is added to the margin: 60 + 220 =
        // 280 to the left of the canvas's right edge leaves a gap of 60.
        phoneBody.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-(60 + (bodySize.X / 2)), 0), bodySize);
        var display = UIBuild.Panel(phoneBody, "Screen", screen, 0.1f);
        display.Rect().Stretch(14f);
        // A child of the body made after the screen, so it is drawn over it; it spans 15 to 45
        // below the body's top edge.
        var notch = UIBuild.Panel(phoneBody, "Notch", body, 1f).Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(130, 30));

        // Only Body and Notch are set when the controller is added; the other fields are filled by
        // the steps below and are still unset while AddComponent runs.
        var phone = canvas.AddComponent(new PhoneController { Body = phoneBody.Rect(), Notch = notch });
        BuildHome(display, phone);
        // App pages go over the home but under the foot made next, so the back and put-away
        // buttons stay visible above an open app.
        var apps = new SceneObject("Apps", display.Transform);
        apps.AddComponent(new UIRect()).Stretch();
        phone.AppParent = apps.Transform;
        BuildFoot(display, phone);
        // Made after the foot and before the lock screen: a popup can cover the two buttons, and
        // the lock screen covers popups.
        var popups = new SceneObject("Popups", display.Transform);
        popups.AddComponent(new UIRect()).Stretch();
        phone.PopupParent = popups.Transform;
        phone.PopupSet = PhonePopupTemplates.CreateSet();
        BuildLockScreen(display, phone);
        BuildBanners(display, phone);
        // Made last so that it lies over everything on the screen, banners included. It starts
        // transparent, lets clicks through and is inactive.
        var flash = UIBuild.Panel(display, "Flash", Colour.White, 0.1f);
        flash.Rect().Stretch();
        phone.FlashOverlay = flash.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        flash.SetActive(false);
        return canvas;
    }

    private static void BuildHome(SceneObject display, PhoneController phone)
    {
        var home = new SceneObject("Home", display.Transform);
        home.AddComponent(new UIRect()).Stretch();
        var clock = UIBuild.Label(home, "Clock", "", 26, UIPalette.Text, TextAlign.Left).Place(Vector2.Zero, new Vector2(100, 40), new Vector2(140, 36));
        home.AddComponent(new PhoneClockText { Text = clock });
        UIBuild.Label(home, "Title", "", 34, UIPalette.Text).Localize("UI/Phone/Home").Place(new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(360, 48));
        var grid = new SceneObject("Icons", home.Transform);
        grid.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 420), new Vector2(372, 520));
        // Three icons of 92 with two gaps of 48 make 372, the width of the grid. A cell is 126
        // high, 92 for the icon and 34 for its name, so three rows take 414 of the 520 and a
        // fourth would need 558.
        grid.AddComponent(new UIGridLayout { CellSize = new Vector2(iconSize.X, iconSize.Y + 34), Spacing = new Vector2(48, 18), Columns = 3 });
        var hint = UIBuild.Label(home, "NoApps", "", 24, UIPalette.Muted).Localize("UI/Phone/NoApps").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(340, 90));
        hint.Wrap = true;
        phone.HomeScreen = home;
        phone.IconParent = grid.Transform;
        phone.NoAppsHint = hint.SceneObject;
        phone.IconTemplate = BuildIcon;
    }

    /// <summary>
    /// The root's rect gets no place of its own because the grid layout sets its position and size;
    /// the parts inside are anchored to the cell's top and bottom.
    /// </summary>
    private static PhoneAppIcon BuildIcon(Transform parent, PhoneAppDefinition app)
    {
        var obj = new SceneObject(app.AppId, parent);
        obj.AddComponent(new UIRect());
        var button = Tint(UIBuild.Button(obj, "Button", "", 20), app.IconColour);
        button.Place(new Vector2(0.5f, 0f), new Vector2(0, iconSize.Y / 2), iconSize);
        // At 120 the name is wider than its 92 cell and reaches 14 into the gap on either side,
        // which still leaves 20 between neighbouring names.
        UIBuild.Label(obj, "Name", "", 20, UIPalette.Text).Localize(app.LabelKey).Place(new Vector2(0.5f, 1f), new Vector2(0, -14), new Vector2(120, 28));
        var badge = UIBuild.Panel(obj, "Badge", UIPalette.Error, 1f);
        // The icon ends 46 from the middle and the badge spans 29 to 51, so it sticks out by 5 at
        // the right and likewise at the top.
        badge.Rect().Place(new Vector2(0.5f, 0f), new Vector2(40, 6), new Vector2(22, 22));
        badge.SetActive(false);
        return obj.AddComponent(new PhoneAppIcon { Button = button, Badge = badge });
    }

    /// <summary>Gives <paramref name="button"/> its own colour, lighter under the pointer and darker pressed.</summary>
    public static UIButton Tint(UIButton button, Colour colour)
    {
        button.Normal = colour;
        // Both shades are worked out from the argument, not from the button's present colours, so
        // tinting a button again does not add up.
        button.Hover = colour.Shade(1.2f);
        button.Pressed = colour.Shade(0.8f);
        return button;
    }

    private static void BuildFoot(SceneObject display, PhoneController phone)
    {
        // Anchored to the bottom corners, where negative offsets go up: both buttons span 18 to 74
        // above the screen's lower edge.
        phone.BackButton = UIBuild.Button(display, "Back", "", 24).Localize("UI/Phone/Back").Place(new Vector2(0f, 1f), new Vector2(100, -46), new Vector2(150, 56));
        phone.PutAwayButton = UIBuild.Button(display, "PutAway", "", 24).Localize("UI/Phone/PutAway").Place(new Vector2(1f, 1f), new Vector2(-100, -46), new Vector2(150, 56));
    }

    /// <summary>
    /// The width leaves 10 free on either side of the 412 wide screen.
    /// </summary>
    private static readonly Vector2 bannerSize = new(392, 100);

    // The banners slide over the top of the screen, the lock screen too.
    private static void BuildBanners(SceneObject display, PhoneController phone)
    {
        var banners = new SceneObject("Banners", display.Transform);
        banners.AddComponent(new UIRect()).Stretch();
        phone.NotificationParent = banners.Transform;
        // PhoneNotificationCenter looks the factory up by style when it has no free view, and a
        // style without an entry is logged and not shown. A new style therefore needs its own line
        // here.
        phone.NotificationViewTemplates[PhoneNotificationStyle.Default] = parent => BuildBanner(parent, PhoneNotificationStyle.Default, new Colour(34, 46, 64));
        phone.NotificationViewTemplates[PhoneNotificationStyle.DefaultWithCustomIcon] = parent => BuildBanner(parent, PhoneNotificationStyle.DefaultWithCustomIcon, new Colour(34, 46, 64));
        phone.NotificationViewTemplates[PhoneNotificationStyle.Call] = parent => BuildBanner(parent, PhoneNotificationStyle.Call, new Colour(30, 84, 52));
    }

    /// <summary>
    /// The style only goes into the object's name; the look differs by the tint alone.
    /// </summary>
    private static PhoneNotificationView BuildBanner(Transform parent, PhoneNotificationStyle style, Colour tint)
    {
        var root = new SceneObject("Banner " + style, parent);
        // The top edge lies 70 below the screen's top, clear of the notch. Banners shown together
        // share this place, so the newest covers the older ones.
        root.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 70 + (bannerSize.Y / 2)), bannerSize);
        var card = UIBuild.Panel(root, "Card", tint, out var cardImage, 0.3f);
        cardImage.Outline = UIPalette.Muted;
        card.Rect().Stretch();
        var icon = UIBuild.Panel(card, "Icon", Colour.White, out var iconImage, 0.3f);
        icon.Rect().Place(new Vector2(0f, 0.5f), new Vector2(44, 0), new Vector2(56, 56));
        // The centre is given as the icon's side plus half the width: 222 with a width of 300
        // starts the text at 72, right where the icon ends, and the description below uses the
        // same column.
        var title = UIBuild.Label(card, "Title", "", 24, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(200 + 22, 28), new Vector2(300, 32));
        var text = UIBuild.Label(card, "Description", "", 22, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(200 + 22, 66), new Vector2(300, 44));
        text.Wrap = true;
        // The group sits on the root, so the close fades the card, icon and texts together, and
        // the banner does not catch clicks meant for what lies under it.
        return root.AddComponent(new PhoneNotificationView { Icon = iconImage, TitleText = title, DescriptionText = text, Group = root.AddComponent(new CanvasGroup { BlocksRaycasts = false }) });
    }

    private static void BuildLockScreen(SceneObject display, PhoneController phone)
    {
        var root = UIBuild.Panel(display, "LockScreen", lockTint, 0.1f);
        root.Rect().Stretch();
        var time = UIBuild.Label(root, "Time", "", 110, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(380, 130));
        // The default date format has a line break after the year, hence the height for two lines.
        var date = UIBuild.Label(root, "Date", "", 30, UIPalette.Muted).Place(new Vector2(0.5f, 0f), new Vector2(0, 320), new Vector2(380, 90));
        date.Wrap = true;
        var badge = UIBuild.Label(root, "Unread", "", 26, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 430), new Vector2(360, 40));
        var unlock = UIBuild.Button(root, "Unlock", "", 26).Localize("UI/Phone/Unlock").Place(new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(260, 64));
        phone.LockScreenRoot = root;
        phone.UnlockButton = unlock;
        // The texts and the clock face exist before the component is added, so a refresh from its
        // OnEnable already finds them.
        phone.LockScreen = root.AddComponent(new PhoneLockScreen { TimeText = time, DateText = date, BadgeText = badge, AnalogClock = ClockFace(root) });
    }

    /// <summary>
    /// Centred at 600, the face spans 490 to 710, between the unread count ending at 450 and the
    /// unlock button starting at 750.
    /// </summary>
    private const float FaceSize = 220f;

    // The analogue face between the unread count and the unlock button: a dial with twelve marks, the two hands and a cap.
    private static PhoneAnalogClock ClockFace(SceneObject lockScreen)
    {
        var face = UIBuild.Panel(lockScreen, "AnalogClock", screen, out var dial, 1f);
        dial.Outline = UIPalette.Muted;
        face.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 600), new Vector2(FaceSize, FaceSize));
        var marks = new SceneObject("Marks", face.Transform);
        marks.AddComponent(new UIRect()).Stretch();
        var ticks = marks.AddComponent(new UIGeometry());
        for (int hour = 0; hour < 12; hour++)
        {
            // Each hour turns a further 30 degrees, negative for clockwise: hour 3 is at -90
            // degrees.
            var along = PhoneAnalogClock.Pointing(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, hour * -MathF.PI / 6f));
            // Hours 0, 3, 6 and 9 get marks 18 long and 6 thick, the others 10 long and 3 thick;
            // all end at 102, 8 inside the rim of the dial.
            float inner = hour % 3 == 0 ? 84f : 92f;
            ticks.AddLine(along * inner, along * 102f, hour % 3 == 0 ? 6f : 3f, UIPalette.Muted);
        }

        // The initialiser makes the hour hand first, so the minute hand is drawn over it; the cap
        // comes after both and hides where they meet.
        var clock = face.AddComponent(new PhoneAnalogClock { HourHand = Hand(face, "HourHand"), MinuteHand = Hand(face, "MinuteHand"), MinuteColour = UIPalette.Accent });
        UIBuild.Panel(face, "Cap", UIPalette.Text, 1f).Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(14, 14));
        return clock;
    }

    /// <summary>
    /// The stretched rect gives the hand the same centre as the face. Its geometry is left empty
    /// here.
    /// </summary>
    private static Transform Hand(SceneObject face, string name)
    {
        var hand = new SceneObject(name, face.Transform);
        hand.AddComponent(new UIRect()).Stretch();
        hand.AddComponent(new UIGeometry());
        return hand.Transform;
    }
}
