using SaveLoadSystem;

namespace InventorySystem.Decoration;

/// <summary>
/// A decoration spot: the candidates of its item list, each at its placement, and the one item standing on it. In edit
/// mode it is tagged for interaction and its collider is on; using it raises <see cref="Clicked"/>.
/// </summary>
public sealed class PlacedItemContainer : Component
{
    public const string HeaderKeyPrefix = "UI/DecorationSystem/IPC/";
    public const string InteractTag = "InteractObject";
    public const string UntaggedTag = "Untagged";

    public string key = "";
    public Collider? collider;
    public SerializableGuid guid;
    public ItemListAsset? itemList;
    public SceneObject? emptyMarker;
    public List<ItemPlacement> placements = [];

    private readonly Dictionary<SerializableGuid, DecorationItem> previews = [];
    private DecorationItem? currentPreview;
    private bool previewsSpawned;
    private bool editMode;
    private Action? interactionExit;

    public event Action<PlacedItemContainer>? Clicked;

    /// <summary>Raised on every place, restore and remove.</summary>
    public event Action<PlacementChangedArgs>? PlacementChanged;

    /// <summary>Raised when the player places an item here (not when a saved or default item is restored), with its name.</summary>
    public event Action<string>? ObjectPlaced;

    public DecorationItem? PlacedItem { get; private set; }

    public bool IsPlaced { get; private set; }

    /// <summary>The item standing here is the spot's default, never taken from the stash, so removing it gives the player nothing.</summary>
    public bool IsDefaultPlacement { get; private set; }

    public bool EditMode => editMode;

    public bool InInteraction => interactionExit is not null;

    /// <summary>The player uses the spot; <paramref name="exit"/> ends the player's interaction when the visit is over.</summary>
    public void Execute(Action? exit)
    {
        interactionExit = exit ?? (() => { });
        SpawnPreviews();
        Clicked?.Invoke(this);
    }

    public void EndInteraction()
    {
        var exit = interactionExit;
        interactionExit = null;
        exit?.Invoke();
    }

    public void SetEditMode(bool value)
    {
        editMode = value;
        if (value)
        {
            SceneObject.Tag = InteractTag;
        }
        else
        {
            DestroyPreviews();
            EndInteraction();
            SceneObject.Tag = UntaggedTag;
        }

        if (collider != null)
            collider.Enabled = value;
        emptyMarker?.SetActive(value && !IsPlaced);
    }

    public void SpawnPreviews()
    {
        if (previewsSpawned)
            return;
        previewsSpawned = true;
        foreach (var placement in placements)
        {
            if (InstantiateItem(placement.Guid) is not { } preview)
                continue;
            preview.SceneObject.Name = "Preview " + placement.ItemName;
            preview.SceneObject.SetActive(false);
            previews[placement.Guid] = preview;
        }
    }

    public void DestroyPreviews()
    {
        if (!previewsSpawned)
            return;
        previewsSpawned = false;
        foreach (var preview in previews.Values)
            SceneObject.Destroy(preview.SceneObject);
        previews.Clear();
        currentPreview = null;
    }

    /// <summary>Shows the preview of <paramref name="itemGuid"/> in place of what stands here; null when it has none.</summary>
    public SceneObject? ShowPreview(SerializableGuid itemGuid)
    {
        PlacedItem?.SceneObject.SetActive(false);
        emptyMarker?.SetActive(false);
        currentPreview?.SceneObject.SetActive(false);
        currentPreview = previews.GetValueOrDefault(itemGuid);
        currentPreview?.SceneObject.SetActive(true);
        return currentPreview?.SceneObject;
    }

    public void EndPreview()
    {
        PlacedItem?.SceneObject.SetActive(true);
        currentPreview?.SceneObject.SetActive(false);
        currentPreview = null;
        emptyMarker?.SetActive(editMode && !IsPlaced);
    }

    public void Place(SerializableGuid itemGuid)
    {
        if (IsPlaced)
        {
            Log.Info("Item is already placed.");
            return;
        }

        if (editMode)
            emptyMarker?.SetActive(false);
        if (!Stand(itemGuid, isDefault: false))
            return;
        ObjectPlaced?.Invoke(PlacedItemName());
    }

    public void Restore(SerializableGuid itemGuid, bool isDefault = false) => Stand(itemGuid, isDefault);

    public void PlaceDefault()
    {
        if (placements.Find(p => p.IsPlaced) is { } placement)
            Restore(placement.Guid, isDefault: true);
    }

    public void Remove()
    {
        emptyMarker?.SetActive(false);
        if (PlacedItem is { } placed)
            placed.Dispose();
        PlacedItem = null;
        IsPlaced = false;
        IsDefaultPlacement = false;
        PlacementChanged?.Invoke(PlacementChangedArgs.Empty);
    }

    public DecorationSpotRecord ToRecord() => IsPlaced && PlacedItem is { } placed
        ? new DecorationSpotRecord { Guid = guid, WorldItemGuid = placed.ItemGuid, IpcName = SceneObject.Name, IsPlaced = true, IsDefault = IsDefaultPlacement }
        : new DecorationSpotRecord { Guid = guid };

    public string GetHeader() => Localization.Translate(HeaderKeyPrefix + key);

    /// <summary>A new object of the item at its placement, under the spot; null (logged) when the item cannot be built here.</summary>
    public DecorationItem? InstantiateItem(SerializableGuid itemGuid)
    {
        if (itemList is null || !itemList.Container.TryGetItem(itemGuid, out var item))
        {
            Log.Warning($"Item with guid {itemGuid.ToHexString()} does not exist in the container.");
            return null;
        }

        if (placements.Find(p => p.Guid == itemGuid) is not { } placement || item.Definition is not DecorationItemDefinition definition)
        {
            Log.Warning($"The item {item.ItemName} has no placement or no decoration on the spot '{SceneObject.Path}'.");
            return null;
        }

        var obj = new SceneObject(item.ItemName, Transform);
        obj.Transform.LocalPosition = placement.LocalPosition;
        if (Quaternion.Dot(placement.TiltRotation, Quaternion.Identity) <= 0.999999f)
            obj.Transform.LocalRotation = Transform.Rotation * placement.TiltRotation;
        foreach (var part in definition.Parts)
        {
            var shape = new SceneObject("Part", obj.Transform);
            shape.Transform.LocalPosition = part.OffsetVector;
            shape.Transform.LocalScale = part.SizeVector;
            shape.AddComponent(new MeshRenderer { Mesh = part.Shape, Colour = part.Colour });
        }

        var decoration = obj.AddComponent(new DecorationItem { comfort = definition.Comfort, prerequisites = definition.Prerequisites });
        decoration.SetItemGuid(itemGuid);
        decoration.SetInstanceId(SerializableGuid.NewGuid());
        return decoration;
    }

    // A record whose item can no longer be built leaves the spot empty rather than placed with nothing on it.
    private bool Stand(SerializableGuid itemGuid, bool isDefault)
    {
        if (IsPlaced)
            return false;
        if (InstantiateItem(itemGuid) is not { } item)
            return false;
        PlacedItem = item;
        IsPlaced = true;
        IsDefaultPlacement = isDefault;
        PlacementChanged?.Invoke(new PlacementChangedArgs(itemGuid, true, PlacedItemName()));
        return true;
    }

    private string PlacedItemName() =>
        PlacedItem is { } placed && itemList?.Container.TryGetItem(placed.ItemGuid, out var item) == true ? item.ItemName : "";
}
