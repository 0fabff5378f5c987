/*
 * Assembles the object tree of the inspect-mode panel in code. Register hands Build to the shared
 * panels under Path, and Build finishes by adding an InspectionPanel that keeps SideButton as its
 * factory. No side button exists at that point: the panel calls the factory through its pool once
 * an inspection gives it sides.
 */
using Managers;
using UI;

namespace InspectionSystem;

/// <summary>Builds the inspection panel: a column on the right with the side buttons stacked under a title and the hint.</summary>
public static class InspectionPanelTemplate
{
    public const string Path = "Prefabs/UI/InspectionPanel";

    /// <summary>Above the HUD, below the popups.</summary>
    public const int SortOrder = 205;

    private static readonly Vector2 columnSize = new(380, 700);

    /// <summary>Makes the panel one of the UI service's shared panels; runs after its database is registered, before it initialises.</summary>
    public static void Register() => SharedPanels.Register(Path, Build, "inspection panel", afterMenu: true);

    public static SceneObject Build(ObjectParent parent)
    {
        var canvas = UIBuild.Canvas(parent, UIIds.InspectionPanel, SortOrder);
        canvas.Rect().Stretch();
        var column = UIBuild.Panel(canvas, "Column", new Colour(12, 18, 26, 225), out _, 0.04f);
        // The offset from the right edge is 380 / 2 + 40 = 230: half the column's width plus a gap
        // of 40.
        column.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-(columnSize.X / 2) - 40, 0), columnSize);
        UIBuild.Label(column, "Title", "", 40, UIPalette.Text).Localize(InspectionTexts.Title).Place(new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(columnSize.X - 40, 52));
        var hint = UIBuild.Label(column, "Hint", "", 22, UIPalette.Muted).Localize(InspectionTexts.Hint).Place(new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(columnSize.X - 40, 60));
        hint.Wrap = true;
        var buttons = new SceneObject("Sides", column.Transform);
        buttons.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 360), new Vector2(columnSize.X - 60, 380));
        // With the 62 high buttons of SideButton, five sides take 5 * 62 + 4 * 14 = 366 of the 380
        // available; a sixth would need 442.
        buttons.AddComponent(new UIVerticalLayout { Spacing = 14f, ChildAlignment = new Vector2(0.5f, 0f), ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true });
        var done = UIBuild.Button(column, "Done", "", 30).Localize(InspectionTexts.Done).Place(new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(columnSize.X - 60, 66));
        // ButtonTemplate and ButtonParent must both be set, or the panel stops before making its
        // first side button.
        canvas.AddComponent(new InspectionPanel { ButtonTemplate = SideButton, ButtonParent = buttons.Transform, DoneButton = done });
        return canvas;
    }

    /// <summary>
    /// The button comes back without a side or text; InspectionSideButton.Bind supplies both and
    /// connects the click.
    /// </summary>
    public static InspectionSideButton SideButton(Transform parent)
    {
        var button = UIBuild.Button(parent.SceneObject, "Side", "", out _, out var label, 28);
        button.SceneObject.AddComponent(new UILayoutElement { PreferredHeight = 62 });
        return button.SceneObject.AddComponent(new InspectionSideButton { Button = button, Label = label });
    }
}
