/*
 * Assembles the radial menu's scene objects in code and registers each builder under a resource
 * path. RegisterAll hands over the delegates in All, so those paths must be registered before
 * anything is loaded through them. Each panel starts in BuildView, which creates the canvas, ring
 * and view component; the With... helpers then add the widgets a particular view needs and assign
 * them to its properties. Buttons and separators are templates of their own, and panels refer to
 * them only by path. Panels leave here with backdrop and menu inactive, and RadialMenuView and its
 * menu take over from there.
 */
using Managers;
using UI.Highlight;

namespace UI.Radial;

/// <summary>
/// Builds the radial panels (one template per UI id), the ring's button and its separator: a dimmed screen, a ring
/// backdrop around a hub, the cursor halo and the buttons, laid out for a 1920 × 1080 reference screen.
/// </summary>
public static class RadialMenuTemplates
{
    public const string Folder = "Prefabs/UI/Radial/";
    public const string ButtonPath = Folder + "RadialMenuButton";
    public const string SeparatorPath = Folder + "RadialSeparator";

    /// <summary>Above the world's HUD, below the popups.</summary>
    public const int SortOrder = 300;

    /// <summary>
    /// Distance handed to the menu as its button radius. Ring, hub, info box and social bar are all
    /// sized or placed from it, so changing it moves them together.
    /// </summary>
    public const float Radius = 300f;
    /// <summary>
    /// Buttons centred at 300 reach from 205 to 395, which keeps them between the hub's edge at 130
    /// and the backdrop's at 420.
    /// </summary>
    public const float ButtonSize = 190f;

    private static readonly Colour dim = new(4, 8, 12, 150);
    private static readonly Colour ring = new(12, 18, 26, 205);
    private static readonly Colour hub = new(20, 28, 38, 240);
    private static readonly Colour disc = new(26, 36, 48, 245);
    private static readonly Colour separator = new(120, 220, 140, 110);
    private static readonly Colour rim = new(120, 220, 140, 60);

    /// <summary>
    /// Views are built under their type name, which is also their UI id, so renaming a view class
    /// changes its path too.
    /// </summary>
    public static string PathOf(string uiId) => Folder + uiId;

    /// <summary>Every radial template, by resource path.</summary>
    public static IReadOnlyList<(string Path, Func<ObjectParent, SceneObject> Build)> All { get; } =
    [
        (PathOf(nameof(RadialMenuView)), static p => BuildView<RadialMenuView>(p).SceneObject),
        (PathOf(nameof(NpcRadialMenuView)), static p => WithInfoBox(BuildView<NpcRadialMenuView>(p)).SceneObject),
        (PathOf(nameof(NpcScoreRadialMenuView)), static p => WithScore(WithInfoBox(BuildView<NpcScoreRadialMenuView>(p))).SceneObject),
        (PathOf(nameof(NpcAltRadialMenuView)), static p => WithInfoBox(BuildView<NpcAltRadialMenuView>(p)).SceneObject),
        (PathOf(nameof(MatchRadialMenuView)), static p => BuildView<MatchRadialMenuView>(p).SceneObject),
        (PathOf(nameof(NpcSocialRadialMenuView)), static p => WithSocialBar(BuildView<NpcSocialRadialMenuView>(p)).SceneObject),
        (ButtonPath, BuildButton),
        (SeparatorPath, BuildSeparator),
    ];

    /// <summary>
    /// Passes delegates only; no builder is called here.
    /// </summary>
    public static void RegisterAll()
    {
        foreach (var (path, build) in All)
            Resources.RegisterTemplate(path, build);
    }

    public static SceneObject BuildButton(ObjectParent parent)
    {
        var root = new SceneObject("RadialMenuButton", parent);
        root.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(ButtonSize));
        UIBuild.Panel(root, "Disc", disc, roundness: 1f).Rect().Stretch();
        var icon = UIBuild.Panel(root, "Icon", Colour.White, out var iconImage, roundness: 1f);
        // Icon, title and info occupy vertical bands of -63 to -33, -10 to 34 and 37 to 67, so a
        // taller title box would soon run into the info.
        icon.Rect().Place(new Vector2(0.5f), new Vector2(0, -48), new Vector2(30));
        var title = UIBuild.Label(root, "Title", "", 30, UIPalette.Text).Place(new Vector2(0.5f), new Vector2(0, 12), new Vector2(170, 44));
        var info = UIBuild.Label(root, "Info", "", 20, UIPalette.Muted).Place(new Vector2(0.5f), new Vector2(0, 52), new Vector2(170, 30));
        // The button takes no pointer events: the ring picks entries by angle, not by hit-testing.
        foreach (var image in root.GetComponentsInChildren<UIImage>())
            image.RaycastTarget = false;
        // RadialMenuButton.Bind looks this component up to register the button under its item's
        // title; without it, that step is skipped.
        root.AddComponent(new HighlightTarget());
        // The button tints only icon and title, so the info text keeps its muted colour. Locked
        // entries share one colour for highlighted and pressed, so pressing one changes no tint.
        root.AddComponent(new RadialMenuButton
        {
            IconImage = iconImage,
            TitleText = title,
            InfoText = info,
            UnlockedColors = new RadialButtonColors(UIPalette.Text, UIPalette.Accent, new Colour(255, 214, 120)),
            LockedColors = new RadialButtonColors(new Colour(132, 140, 152), new Colour(166, 174, 184), new Colour(166, 174, 184)),
        });
        return root;
    }

    public static SceneObject BuildSeparator(ObjectParent parent)
    {
        var dot = new SceneObject("Separator", parent);
        dot.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(14));
        dot.AddComponent(new UIImage { Colour = separator, Roundness = 1f, RaycastTarget = false });
        return dot;
    }

    /// <summary>
    /// Builds the part common to every panel. The canvas takes the type's name, and the returned
    /// view already has its Menu set, which WithScore relies on.
    /// </summary>
    private static T BuildView<T>(ObjectParent parent) where T : RadialMenuView, new()
    {
        var root = UIBuild.Canvas(parent, typeof(T).Name, SortOrder);
        // The dim screen also keeps clicks from reaching what lies behind the open ring.
        var backdrop = UIBuild.Panel(root, "Backdrop", dim);
        backdrop.Rect().Stretch();
        // RadialMenuView switches it on when the menu opens and off when it closes.
        backdrop.SetActive(false);

        var menuObject = new SceneObject("Menu", root.Transform);
        menuObject.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(2 * (Radius + 130)));
        menuObject.AddComponent(new CanvasGroup());
        var background = UIBuild.Panel(menuObject, RadialSelectionMenu.BackgroundName, ring, out var backgroundImage, roundness: 1f);
        NoPointer(backgroundImage, 2 * (Radius + 120));
        backgroundImage.Outline = rim;
        // The hub is a share of the backdrop, so that it grows and shrinks with it.
        var centre = UIBuild.Panel(background, "Hub", hub, out var hubImage, roundness: 1f);
        // With Radius 300 this is 130 / 840, about 0.155, so the anchors run from 0.345 to 0.655
        // and the hub is 260 wide on the 840 backdrop.
        float share = (Radius - 170) / (2 * (Radius + 120));
        centre.Rect().AnchorMin = new Vector2(0.5f - share);
        centre.Rect().AnchorMax = new Vector2(0.5f + share);
        // Zero offsets leave the size to the anchors alone; any other value would add a fixed part
        // that does not scale with the backdrop.
        centre.Rect().OffsetMin = centre.Rect().OffsetMax = Vector2.Zero;
        hubImage.Outline = rim;
        hubImage.RaycastTarget = false;
        Container(menuObject, RadialSelectionMenu.SeparatorName);
        BuildCursor(menuObject);
        Container(menuObject, RadialSelectionMenu.ButtonsName);
        var menu = menuObject.AddComponent(new RadialSelectionMenu { ButtonRadius = Radius, SeparatorTemplate = SeparatorPath });

        var view = root.AddComponent(new T { Backdrop = backdrop, Menu = menu, ButtonTemplate = ButtonPath });
        // The view treats an inactive menu object as a closed menu and deactivates its own panel
        // in LateUpdate.
        menuObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Outline (216) and fill (202) are both larger than the 190 button, so the halo extends 13 and
    /// 6 beyond it on each side.
    /// </summary>
    private static void BuildCursor(SceneObject menuObject)
    {
        var cursorObject = Container(menuObject, RadialSelectionMenu.CursorName);
        UIBuild.Panel(cursorObject, "Outline", Colour.Clear, out var outline, roundness: 1f);
        NoPointer(outline, ButtonSize + 26);
        UIBuild.Panel(cursorObject, "Fill", Colour.Clear, out var fill, roundness: 1f);
        NoPointer(fill, ButtonSize + 12);
        // Both images start clear, and the cursor's Awake reads its starting colours from them, so
        // the first fade comes up from transparent.
        cursorObject.AddComponent(new RadialMenuCursor
        {
            OutlineImage = outline,
            FillImage = fill,
            FillColors = new CursorColors(new Colour(255, 200, 90, 150), new Colour(120, 220, 140, 90), new Colour(150, 162, 176, 70), Colour.Clear),
            OutlineColors = new CursorColors(new Colour(255, 214, 120), new Colour(120, 220, 140, 235), new Colour(150, 162, 176, 170), Colour.Clear),
        });
    }

    private static SceneObject Container(SceneObject parent, string name)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.AddComponent(new UIRect());
        return obj;
    }

    /// <summary>
    /// Sizes the image as well as centring it and turning its raycasts off, so it replaces any
    /// earlier placement.
    /// </summary>
    private static void NoPointer(UIImage panel, float diameter)
    {
        panel.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(diameter));
        panel.RaycastTarget = false;
    }

    /// <summary>
    /// Returns the concrete view type so that calls can be chained, as the score view does by
    /// passing the result to WithScore.
    /// </summary>
    private static T WithInfoBox<T>(T view) where T : NpcRadialMenuView
    {
        // Beside the ring: below it sit the key prompts of the menu's input group.
        var box = UIBuild.Panel(view.SceneObject, "InfoBox", UIPalette.Panel, roundness: 0.3f);
        // Centred at 680 and 440 wide, it spans 460 to 900, clear of the ring's edge at 420 and
        // inside the reference screen's half width of 960.
        box.Rect().Place(new Vector2(0.5f), new Vector2(Radius + 380, 0), new Vector2(440, 150));
        var text = UIBuild.Label(box, "InfoText", "", 30, UIPalette.Text);
        text.SceneObject.Rect().Stretch(16);
        text.Wrap = true;
        view.InfoRoot = box;
        view.InfoText = text;
        box.SetActive(false);
        return view;
    }

    /// <summary>
    /// Both labels are children of the menu object, not the canvas root, so they are inactive
    /// whenever the menu is.
    /// </summary>
    private static NpcScoreRadialMenuView WithScore(NpcScoreRadialMenuView view)
    {
        var menu = view.Menu!.SceneObject;
        view.ScoreText = UIBuild.Label(menu, "Score", "", 72, UIPalette.Text).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(220, 90));
        view.ChangeText = UIBuild.Label(menu, "Change", "", 40, UIPalette.Accent).Place(new Vector2(0.5f), new Vector2(0, -80), new Vector2(160, 56));
        // Starts hidden, so the view has to activate it before a change can be seen.
        view.ChangeText.SceneObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Bar and label hang from the canvas root, beyond the ring's 420 edge, so they follow the
    /// panel's active state and not the menu's.
    /// </summary>
    private static NpcSocialRadialMenuView WithSocialBar(NpcSocialRadialMenuView view)
    {
        var root = view.SceneObject;
        var bar = UIBuild.Panel(root, "SocialBar", UIPalette.Panel, roundness: 1f);
        bar.Rect().Place(new Vector2(0.5f), new Vector2(0, Radius + 180), new Vector2(520, 28));
        var fill = UIBuild.Panel(bar, "Fill", UIPalette.Accent, roundness: 1f);
        // The bar drives the fill's rect over a range of 0 to 1, so scores on another scale must
        // be normalised first.
        view.Slider = bar.AddComponent(new UIProgressBar { Min = 0f, Max = 1f, Fill = fill.Rect() });
        view.ScoreText = UIBuild.Label(root, "SocialScore", "", 34, UIPalette.Text).Place(new Vector2(0.5f), new Vector2(0, Radius + 230), new Vector2(200, 50));
        return view;
    }
}
