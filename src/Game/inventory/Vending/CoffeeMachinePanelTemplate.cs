/*
 * Lays out a fixed-size card on its own stretched canvas, then attaches the panel component to the
 * card and hides it. The caller gets the component, whose Show and Hide switch the card, not the
 * canvas.
 */
using Managers;

namespace InventorySystem;

/// <summary>Builds the coffee machine panel, hidden: a small card with its title and a line of text.</summary>
public static class CoffeeMachinePanelTemplate
{
    public const int SortOrder = 204;

    private static readonly Vector2 size = new(620, 300);

    public static CoffeeMachinePanel Build(ObjectParent parent)
    {
        var canvas = UIBuild.Canvas(parent, "CoffeeMachineCanvas", SortOrder);
        canvas.Rect().Stretch();
        var root = UIBuild.Panel(canvas, nameof(CoffeeMachinePanel), new Colour(40, 28, 22, 246), out var image, 0.06f);
        image.Outline = new Colour(230, 180, 120, 140);
        root.Rect().Place(new Vector2(0.5f), Vector2.Zero, size);
        var cup = UIBuild.Panel(root, "CupIcon", new Colour(236, 226, 210), 0.4f);
        // The icon, title and text share the anchor (0.5, 0) and are spaced by their offsets 80,
        // 160 and 230 within the card's height of 300.
        cup.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(70, 70));
        UIBuild.Label(root, "Title", "", 42, UIPalette.Text).Localize(VendingTexts.CoffeeTitle).Place(new Vector2(0.5f, 0f), new Vector2(0, 160), new Vector2(size.X - 40, 52));
        var text = UIBuild.Label(root, "Text", "", 26, UIPalette.Muted).Localize(VendingTexts.CoffeeText).Place(new Vector2(0.5f, 0f), new Vector2(0, 230), new Vector2(size.X - 60, 70));
        text.Wrap = true;
        var panel = root.AddComponent(new CoffeeMachinePanel());
        // IsOpen reads the card's active state, so this makes the new panel start closed.
        root.SetActive(false);
        return panel;
    }
}
