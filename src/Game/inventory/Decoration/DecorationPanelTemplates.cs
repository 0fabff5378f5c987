/*
 * Builds the decoration screens in code: a canvas with the strip of candidates, a canvas with the
 * edit-mode hint, and single candidate cards. Register ties the two canvas builders to their
 * paths, while cards are made through the Slot method handed to the DecorationPanel component.
 * Each builder creates its objects first and then adds a component holding references to the ones
 * that change later. The positions depend on each other through the shared window and slot sizes.
 */
using Managers;
using UI;

namespace InventorySystem.Decoration;

/// <summary>Builds the decoration panel (a strip along the bottom of the screen) and the edit-mode hint at the top.</summary>
public static class DecorationPanelTemplates
{
    public const string PanelPath = "Prefabs/UI/DecorationPanel";
    public const string HudPath = "Prefabs/UI/DecorationModeHud";

    /// <summary>Above the HUD, below the popups and the toast.</summary>
    public const int SortOrder = 200;

    private static readonly Vector2 windowSize = new(1240, 420);
    /// <summary>
    /// The row is 1240 - 240 = 1000 wide, so four cards with gaps of 18 take 4 * 230 + 3 * 18 = 974
    /// and fit, while five would need 1222.
    /// </summary>
    private static readonly Vector2 slotSize = new(230, 250);
    private static readonly Colour window = new(12, 18, 26, 235);

    /// <summary>Makes both shared panels of the UI service; runs after its database is registered, before it initialises.</summary>
    public static void Register()
    {
        SharedPanels.Register(PanelPath, BuildPanel, "decoration panel", afterMenu: true);
        SharedPanels.Register(HudPath, BuildHud, "decoration mode hint", afterMenu: true);
    }

    public static SceneObject BuildPanel(ObjectParent parent)
    {
        var canvas = UIBuild.Canvas(parent, "DecorationCanvas", SortOrder);
        canvas.Rect().Stretch();
        var root = UIBuild.Panel(canvas, DecorationPanel.PanelId, window, out var rootImage, 0.04f);
        rootImage.Outline = new Colour(248, 181, 0, 120);
        // Anchor y 1 is the bottom edge and the offset goes to the panel's centre: -110 - 210 =
        // -320, which leaves 110 free beneath the panel.
        root.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -110 - (windowSize.Y / 2)), windowSize);
        var header = UIBuild.Label(root, "Header", "", 36, UIPalette.Text, TextAlign.Left).Place(Vector2.Zero, new Vector2(440, 40), new Vector2(820, 50));
        var close = UIBuild.Button(root, "Close", "", 26).Localize(DecorationTexts.Close).Place(new Vector2(1f, 0f), new Vector2(-90, 40), new Vector2(140, 52));
        var row = new SceneObject("Slots", root.Transform);
        // The centre lies at 90 + 125 = 215, so the cards run from 90 to 340 below the panel's
        // top, between the header, ending at 65, and the action button, starting at 350. The
        // arrows repeat the same height to stay level with the cards.
        row.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 90 + (slotSize.Y / 2)), new Vector2(windowSize.X - 240, slotSize.Y));
        row.AddComponent(new UIHorizontalLayout { Spacing = 18f, ChildAlignment = new Vector2(0.5f, 0.5f), ControlChildWidth = true, ControlChildHeight = true });
        var previous = UIBuild.Button(root, "Previous", "<", 40).Place(new Vector2(0f, 0f), new Vector2(60, 90 + (slotSize.Y / 2)), new Vector2(70, 120));
        var next = UIBuild.Button(root, "Next", ">", 40).Place(new Vector2(1f, 0f), new Vector2(-60, 90 + (slotSize.Y / 2)), new Vector2(70, 120));
        // The text object is taken out as well, because it is recoloured dark to read on the gold
        // button and handed to the panel as ButtonText.
        var action = UIBuild.Button(root, "Action", "", out _, out var actionText, 30).Place(new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(420, 60));
        action.Normal = new Colour(248, 181, 0);
        action.Hover = new Colour(255, 206, 70);
        actionText.Colour = new Colour(20, 20, 24);
        // Slot is passed as a method, so the panel can make cards under SlotParent when it has
        // candidates to show.
        canvas.AddComponent(new DecorationPanel
        {
            HeaderText = header, ButtonText = actionText, ActionButton = action, PreviousButton = previous, NextButton = next,
            CloseButton = close, SlotParent = row, SlotTemplate = Slot,
        });
        return canvas;
    }

    /// <summary>
    /// Returns the card's view still unbound: its texts stay empty until Bind gives it a candidate.
    /// </summary>
    public static DecorationSlotView Slot(SceneObject parent)
    {
        // The background doubles as the view's Frame, so the selection outline is drawn around the
        // card itself.
        var obj = UIBuild.Panel(parent, "Slot", new Colour(34, 44, 58), out var background, 0.08f);
        // The row controls the size of its children, so the card states its size as a preference
        // instead of through Place.
        obj.AddComponent(new UILayoutElement { PreferredWidth = slotSize.X, PreferredHeight = slotSize.Y });
        var button = obj.AddComponent(new UIButton());
        var icon = UIBuild.Panel(obj, "Icon", Colour.White, out var iconImage, 0.2f);
        icon.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(90, 90));
        // The two marks sit in opposite top corners, so an owned item that is placed here can show
        // both; ShowState switches them.
        var placed = UIBuild.Panel(obj, "Placed", new Colour(248, 181, 0), roundness: 1f);
        placed.Rect().Place(new Vector2(1f, 0f), new Vector2(-24, 24), new Vector2(22, 22));
        var owned = UIBuild.Panel(obj, "Owned", UIPalette.Accent, roundness: 1f);
        owned.Rect().Place(new Vector2(0f, 0f), new Vector2(24, 24), new Vector2(22, 22));
        var name = UIBuild.Label(obj, "Name", "", 24, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(slotSize.X - 16, 56));
        // Count and price share the bottom line: the count spans 10 to 90 and the price 95 to 225
        // of the card's 230, so widening either soon makes them overlap.
        var count = UIBuild.Label(obj, "Count", "", 22, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 1f), new Vector2(50, -30), new Vector2(80, 32));
        var price = UIBuild.Label(obj, "Price", "", 24, Colour.White, TextAlign.Right).Place(new Vector2(1f, 1f), new Vector2(-70, -30), new Vector2(130, 32));
        return obj.AddComponent(new DecorationSlotView
        {
            Icon = iconImage, Frame = background, PlacedMarker = placed, OwnedMarker = owned, NameText = name, CountText = count,
            PriceText = price, Button = button,
        });
    }

    public static SceneObject BuildHud(ObjectParent parent)
    {
        // 200 - 10 = 190 keeps the hint beneath the panel where the two overlap.
        var canvas = UIBuild.Canvas(parent, "DecorationModeCanvas", SortOrder - 10);
        canvas.Rect().Stretch();
        var root = UIBuild.Panel(canvas, UIIds.DecorationModeHud, window, 0.2f);
        root.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 310), new Vector2(820, 110));
        UIBuild.Label(root, "Title", "", 30, new Colour(248, 181, 0)).Localize(DecorationTexts.HudTitle).Place(new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(780, 40));
        var description = UIBuild.Label(root, "Description", "", 24, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 75), new Vector2(780, 36));
        canvas.AddComponent(new DecorationModeHud { descriptionLabel = description });
        return canvas;
    }
}
