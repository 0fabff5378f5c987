using WorldSetupSystem;

namespace WorldMap;

/// <summary>
/// Builds a house board on its posts, facing +z (its +x on the left as seen): a "for rent" plate the pointer opens, and behind it the face with the
/// house's name, its weekly rent and the rent and close buttons. It is sized to be read and pressed from across a street.
/// </summary>
public static class HouseBoardTemplate
{
    private static readonly Colour post = new(90, 70, 52);
    private static readonly Colour rentColour = new(60, 140, 80);
    private static readonly Colour closeColour = new(150, 60, 56);

    public static HouseBoard Build(Transform parent, string name, Vector3 position, HouseData house)
    {
        var root = new SceneObject(name, parent);
        root.Transform.LocalPosition = position;
        var t = root.Transform;
        // Turned about its posts to the view, so its face reads from anywhere along the street.
        root.AddComponent(new UI.Util.Billboard { YawOnly = true, Reverse = true });
        foreach (float x in new[] { -1.1f, 1.1f })
            WorldScene.Shape(t, "Post" + x, Primitive.Cube, new Vector3(x, 1.3f, -0.06f), new Vector3(0.1f, 2.6f, 0.1f), post);
        var plate = WorldScene.Solid(t, "Plate", Primitive.Cube, new Vector3(0f, 2.4f, 0f), new Vector3(2.4f, 0.5f, 0.06f), house.accentColor);
        var heading = Text(t, "Heading", new Vector3(0f, 2.4f, 0.06f), 30f, house.textColor);

        // Closed, the face is hidden with what stands on it.
        var face = new SceneObject("Face", t);
        face.SetActive(false);
        var f = face.Transform;
        WorldScene.Shape(f, "Panel", Primitive.Cube, new Vector3(0f, 1.4f, 0f), new Vector3(2.4f, 1.4f, 0.05f), house.panelColor);
        var board = root.AddComponent(new HouseBoard
        {
            face = face,
            plate = plate,
            headingLabel = heading,
            nameLabel = Text(f, "HouseName", new Vector3(0f, 1.85f, 0.06f), 32f, house.textColor),
            priceLabel = Text(f, "Price", new Vector3(0f, 1.5f, 0.06f), 28f, house.textColor),
            rentButton = Button(f, "RentButton", 0.6f, rentColour, out var rentLabel).AddComponent(new HouseBoardRentButton()),
            closeButton = Button(f, "CloseButton", -0.6f, closeColour, out var closeLabel).AddComponent(new HouseBoardCloseButton()),
        });
        board.rentLabel = rentLabel;
        board.closeLabel = closeLabel;
        board.SetHouse(house);
        return board;
    }

    private static SceneObject Button(Transform parent, string name, float x, Colour colour, out WorldText label)
    {
        var button = WorldScene.Solid(parent, name, Primitive.Cube, new Vector3(x, 1f, 0.05f), new Vector3(1f, 0.38f, 0.05f), colour);
        label = Text(parent, name + "Label", new Vector3(x, 1f, 0.1f), 24f, Colour.White);
        return button;
    }

    private static WorldText Text(Transform parent, string name, Vector3 position, float size, Colour colour)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        return obj.AddComponent(new WorldText { FontSize = size, Colour = colour });
    }
}
