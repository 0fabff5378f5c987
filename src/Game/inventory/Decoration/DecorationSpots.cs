using SaveLoadSystem;

namespace InventorySystem.Decoration;

/// <summary>The spots of the player's home and the building of a spot from its catalogue label.</summary>
public static class DecorationSpots
{
    /// <summary>The catalogue label every decoration carries, beside the label of its spot.</summary>
    public const string DecorationLabel = "decoration";

    public static readonly IReadOnlyList<DecorationSpotLayout> Home =
    [
        new("Sofa", "D3C0A11E000000000000000000000001", new Vector3(3.2f, 0f, 2.4f), new Vector3(2.2f, 1.1f, 1.1f), "decor_sofa", "decor_sofa_basic"),
        new("Plant", "D3C0A11E000000000000000000000002", new Vector3(4.4f, 0f, 4.3f), new Vector3(0.8f, 1.6f, 0.8f), "decor_plant", "decor_plant_fern"),
        new("WallArt", "D3C0A11E000000000000000000000003", new Vector3(-0.4f, 1.8f, -4.85f), new Vector3(1.3f, 1f, 0.2f), "decor_wall", "decor_poster_club"),
        new("Cabinet", "D3C0A11E000000000000000000000004", new Vector3(-0.4f, 0f, -4.55f), new Vector3(1.4f, 1f, 0.6f), "decor_cabinet", null),
        new("Corner", "D3C0A11E000000000000000000000005", new Vector3(-3.5f, 0f, 4.3f), new Vector3(1f, 1.8f, 1f), "decor_corner", null),
    ];

    private static readonly Colour markerColour = new(248, 181, 0, 110);

    /// <summary>
    /// A spot under <paramref name="parent"/> offering the catalogue's items labelled <paramref name="spec"/>'s label,
    /// each standing at the spot's origin; its collider and empty marker wait for edit mode.
    /// </summary>
    public static PlacedItemContainer Build(Transform parent, DecorationSpotLayout spec, IItemDataContainer catalogue)
    {
        ArgumentNullException.ThrowIfNull(spec);
        ArgumentNullException.ThrowIfNull(catalogue);
        var obj = new SceneObject("Spot" + spec.Key, parent);
        obj.Transform.LocalPosition = spec.Position;
        var items = catalogue.GetAll().Where(i => i.HasLabel(spec.Label)).ToList();
        if (items.Count == 0)
            Log.Error($"The decoration spot {spec.Key} has no items labelled '{spec.Label}' in the catalogue.");
        var collider = obj.AddComponent(new BoxCollider { Size = spec.Size, Center = new Vector3(0f, spec.Size.Y / 2f, 0f) });
        collider.Enabled = false;
        var marker = new SceneObject("EmptyMarker", obj.Transform);
        marker.Transform.LocalPosition = new Vector3(0f, spec.Size.Y / 2f, 0f);
        marker.Transform.LocalScale = spec.Size;
        marker.AddComponent(new MeshRenderer { Mesh = Primitive.Cube, Colour = markerColour, Emissive = true });
        marker.SetActive(false);
        var list = new ItemListAsset(catalogue, [.. items.Select(i => new ItemListEntry(i.Guid, i.ItemName))]);
        return obj.AddComponent(new PlacedItemContainer
        {
            key = spec.Key,
            guid = SerializableGuid.FromHexString(spec.Guid),
            collider = collider,
            itemList = list,
            emptyMarker = marker,
            placements = [.. items.Select(i => new ItemPlacement(i.Guid, i.ItemName) { IsPlaced = i.ItemName == spec.DefaultItem })],
        });
    }
}
