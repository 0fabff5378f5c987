/*
 * Lays out the notification centre's canvas and wires it to the NotificationListPanel that runs
 * it. Build makes the toast layer, the banner and the closed list once, but no toast or card: it
 * passes BuildToast and BuildListCard as delegates, which the panel calls when its pools are
 * empty. Both start from BuildCard, so a change there shows in toasts and list alike. Texts are
 * left blank for NotificationCard.Bind and NotificationBanner.Refresh to fill.
 */
using Managers;
using UI;

namespace Quarn.PhoneSystem.NotificationCentre;

/// <summary>
/// Builds the notification centre: at the bottom of the screen's middle, clear of the stats on the left, the effect
/// notes and reminders on the right and the tutorial card at the top, a bell banner with toasts stacking up from it;
/// the opened list is a scrolling column of cards above it.
/// </summary>
public static class NotificationCentreTemplate
{
    public const string Path = "Prefabs/UI/NotificationListPanel";

    /// <summary>Over the reminder board, under the tutorial card and every panel.</summary>
    public const int SortOrder = 16;

    public const float CardWidth = 460f;
    public const float CardHeight = 76f;
    private const float BannerY = -32f; // from the bottom edge, under the bottom row of key hints
    private const float ListHeight = 620f;

    /// <summary>Registers the template and makes the centre one of the UI service's shared panels.</summary>
    public static void Register() => SharedPanels.Register(Path, Build, "notification centre");

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, NotificationListPanel.PanelId, out var canvas, SortOrder);
        // The list works without the pointer: the shortcut and the wheel reach the panel through
        // input actions.
        canvas.Interactive = false;
        canvas.GivesWay = true; // the toasts move off any other panel's place
        var bottom = new Vector2(0.5f, 1f);

        // Covers the whole canvas, so a toast's position is measured from the same bottom edge as
        // the banner's, as ToastOrigin expects.
        var toasts = new SceneObject("Toasts", root.Transform);
        toasts.AddComponent(new UIRect()).Stretch();

        var bannerObject = UIBuild.Panel(root, "Banner", UIPalette.Panel, out var background, roundness: 1f);
        bannerObject.Rect().Place(bottom, new Vector2(0, BannerY), new Vector2(260, 48));
        background.RaycastTarget = false;
        var icon = UIBuild.Panel(bannerObject, "Bell", UIPalette.Accent, out var iconImage, roundness: 1f);
        icon.Rect().Place(new Vector2(0f, 0.5f), new Vector2(30, 0), new Vector2(24, 24));
        iconImage.RaycastTarget = false;
        var hint = UIBuild.Label(bannerObject, "Hint", "", 22, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(145, 0), new Vector2(190, 36));
        // The parts are set before the component is added, since its OnEnable runs a refresh that
        // writes to them.
        var banner = bannerObject.AddComponent(new NotificationBanner { Background = background, Icon = iconImage, Hint = hint });

        var list = UIBuild.Panel(root, "List", UIPalette.Panel, out var listImage, roundness: 0.05f);
        // Puts the list's lower edge 40 above the banner's centre, its own centre at -32 - 40 -
        // 310 = -382. The extra 24 of width is the scroll view's inset of 12 on each side, leaving
        // 460 for the cards.
        list.Rect().Place(bottom, new Vector2(0, BannerY - 40 - (ListHeight / 2)), new Vector2(CardWidth + 24, ListHeight));
        listImage.RaycastTarget = false;
        var scroll = UIWidgets.ScrollView(list, "Scroll");
        scroll.SceneObject.Rect().Stretch(12);
        scroll.SceneObject.GetComponent<UIImage>()!.Colour = Colour.Clear;
        var content = scroll.Content!.SceneObject;
        // Takes each card's height from the preferred 60 set in BuildListCard. Nine cards need 9 x
        // 60 + 8 x 6 = 588 and fit the 596 inside the list; a tenth makes 654 and has to scroll.
        content.AddComponent(new UIVerticalLayout { Spacing = 6f, ChildAlignment = new Vector2(0.5f, 0f), ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true });
        content.AddComponent(new UIContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        list.SetActive(false);

        // ScrollStep is one list card plus the layout's spacing, 60 + 6 = 66, so it must change
        // with either. ToastSize must match the size set in BuildToast, as the panel searches for
        // a clear place with it.
        root.AddComponent(new NotificationListPanel
        {
            ToastParent = toasts.Transform,
            ToastTemplate = BuildToast,
            CardTemplate = BuildListCard,
            Banner = banner,
            List = list,
            ListContent = content.Transform,
            ListScroll = scroll,
            ScrollStep = CardHeight - 16 + 6,
            ToastOrigin = new Vector2(0, BannerY - 4),
            ToastSize = new Vector2(CardWidth, CardHeight),
        });
        return root;
    }

    /// <summary>
    /// The offset stays zero until the panel's Place gives the toast its spot; the height set here
    /// also decides the stacking step, 76 x 1.1 = 83.6.
    /// </summary>
    private static NotificationToast BuildToast(Transform parent)
    {
        var card = BuildCard(parent, "Toast");
        card.SceneObject.Rect().Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(CardWidth, CardHeight));
        return card.SceneObject.AddComponent(new NotificationToast { Card = card });
    }

    private static NotificationCard BuildListCard(Transform parent)
    {
        var card = BuildCard(parent, "Card");
        card.SceneObject.AddComponent(new UILayoutElement { PreferredHeight = CardHeight - 16, PreferredWidth = CardWidth });
        return card;
    }

    private static NotificationCard BuildCard(Transform parent, string name)
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent(new UIRect());
        var back = UIBuild.Panel(obj, "Back", new Colour(20, 28, 38, 235), out var backImage, roundness: 0.2f);
        back.Rect().Stretch();
        backImage.RaycastTarget = false;
        UIBuild.Panel(back, "Icon", Colour.White, out var icon, roundness: 1f).Rect().Place(new Vector2(0f, 0.5f), new Vector2(22, 0), new Vector2(16, 16));
        icon.RaycastTarget = false;
        var level = UIBuild.Label(back, "Level", "", 16, UIPalette.Muted, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-80, 16), new Vector2(140, 22));
        var title = UIBuild.Label(back, "Title", "", 22, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(180, 18), new Vector2(290, 28));
        var body = UIBuild.Label(back, "Body", "", 18, UIPalette.Muted, TextAlign.Left);
        body.SceneObject.Rect().Stretch();
        // Insets the stretched body to start under the title, which ends at 32; that leaves 40 of
        // height in a toast and 24 in a list card.
        body.SceneObject.Rect().OffsetMin = new Vector2(40, 32);
        body.SceneObject.Rect().OffsetMax = new Vector2(-12, -4);
        body.Wrap = true;
        // Switched off before the card component is added, so its OnEnable, which subscribes to
        // language changes, waits until the card is turned on.
        obj.SetActive(false);
        return obj.AddComponent(new NotificationCard { TitleText = title, DescriptionText = body, LevelText = level, Icon = icon, Rect = rect });
    }
}
