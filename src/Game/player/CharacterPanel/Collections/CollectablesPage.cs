using InventorySystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>One kind of collectables: the grid of slots and the detail view of the picked one.</summary>
public sealed class CollectablesPage : CharacterPanelTabSubContent
{
    public CollectablesList? list;
    public CollectableDetailView? detail;

    /// <summary>Shown while no collectable is picked.</summary>
    public Engine.Scenes.SceneObject? hint;

    public override void Open()
    {
        base.Open();
        hint?.SetActive(true);
        list?.SetOwner(this);
        list?.Open();
    }

    public override void Close()
    {
        list?.Close();
        detail?.Close();
        base.Close();
    }

    public void ShowItem(ItemData item)
    {
        if (!CollectablePictures.IsCollectable(item))
            return;
        hint?.SetActive(false);
        detail?.Show(item);
    }
}
