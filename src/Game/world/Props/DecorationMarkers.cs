using InventorySystem.Decoration;
using SaveLoadSystem;
using WorldInteractionSystem;

namespace WorldProps;

/// <summary>
/// The marker under what stands on a decoration spot: a rug beneath a floor piece, a picture lamp over a wall piece,
/// laid out for each item the spot offers and shown while one of them is placed.
/// </summary>
public static class DecorationMarkers
{
    /// <summary>Spots above this height hang on a wall; the others stand on the floor.</summary>
    public const float WallHeight = 0.5f;

    public static DecorationItemMarker Attach(PlacedItemContainer spot, Vector3 size)
    {
        ArgumentNullException.ThrowIfNull(spot);
        bool onWall = spot.Transform.LocalPosition.Y > WallHeight;
        var marker = new SceneObject("ItemMarker", spot.Transform);
        marker.AddComponent(new MeshRenderer
        {
            Mesh = onWall ? Primitive.Cube : Primitive.Cylinder,
            Colour = onWall ? new Colour(255, 226, 160) : new Colour(150, 46, 52),
            Emissive = onWall,
        });
        marker.SetActive(false);
        // The rug reaches a little past the piece; the lamp sits over the picture's top edge.
        var (position, scale) = onWall
            ? (new Vector3(0f, size.Y + 0.08f, 0.12f), new Vector3(size.X * 0.6f, 0.05f, 0.08f))
            : (new Vector3(0f, 0.004f, 0f), new Vector3(size.X + 0.5f, 0.008f, size.Z + 0.5f));
        var component = spot.SceneObject.AddComponent(new DecorationItemMarker
        {
            marker = marker,
            placements = [.. spot.placements.Select(p => (p.ItemName, position, scale))],
        });
        spot.PlacementChanged += args => component.OnPlacementChanged(new PlacedItemArgs(GuidConversion.ToSystemGuid(args.ItemGuid), args.IsPlaced, args.ItemName));
        return component;
    }
}
