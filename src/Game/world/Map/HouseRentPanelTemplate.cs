/*
 * Assembles the panel's object tree and hands its views to a HouseRentPanel on the canvas root.
 * Name and price start empty and the card and strip in palette colours, until SetHouse on the
 * returned panel applies a house. The buttons reach the panel's handlers only once its
 * OnWorldInitialize has subscribed to them.
 */
using Managers;

namespace WorldMap;

/// <summary>Builds the map's rent panel: the house's name and weekly rent on its colours, with rent and close buttons.</summary>
public static class HouseRentPanelTemplate
{
    public const int SortOrder = 30;

    public static HouseRentPanel Build(Scene scene)
    {
        var root = UIBuild.Canvas(scene, nameof(HouseRentPanel), SortOrder);
        var dim = UIBuild.Panel(root, "Dim", new Colour(0, 0, 0, 120));
        dim.Rect().Stretch();
        var card = UIBuild.Panel(root, "Card", UIPalette.Panel, out var background, 0.08f);
        card.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720, 460));
        var accent = UIBuild.Panel(card, "Accent", UIPalette.Accent, out var accentImage, 0.08f);
        // The offset of 60 is half the height of 120, so the strip runs from the card's edge to
        // 120 inside it, across the full 720 width.
        accent.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(720, 120));
        UIBuild.Label(accent, "Heading", "", 30, Colour.White).Localize(MapTexts.RentHeading).SceneObject.Rect().Stretch();
        var name = UIBuild.Label(card, "HouseName", "", 48, UIPalette.Text).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -30), new Vector2(680, 70));
        var price = UIBuild.Label(card, "Price", "", 40, UIPalette.Text).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(680, 60));
        // Centres 300 apart, less the width of 260, leave a gap of 40 between the two buttons.
        var rent = UIBuild.Button(card, "RentButton", "", 32).Localize(MapTexts.RentButton).Place(new Vector2(0.5f, 1f), new Vector2(-150, -70), new Vector2(260, 76));
        rent.SceneObject.AddComponent(new UI.Input.FirstSelectedOnEnable()); // keys and the pad start on Rent
        var close = UIBuild.Button(card, "CloseRentButton", "", 32).Localize(MapTexts.RentClose).Place(new Vector2(0.5f, 1f), new Vector2(150, -70), new Vector2(260, 76));
        // The initializer runs before AddComponent, so the panel already holds its views when it
        // is attached.
        return root.AddComponent(new HouseRentPanel
        {
            priceLabel = price,
            nameLabel = name,
            background = background,
            accent = accentImage,
            rentButton = rent,
            closeButton = close,
        });
    }
}
