/*
 * A reusable grid cell for one collectable. Setup binds the item, looks it up in the stash and
 * switches between the found and the locked look; selection events afterwards only change the
 * highlight. Owned is worked out once in Setup, so a later change in the stash shows only after
 * another Setup.
 */
using InventorySystem;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>A collectable in its page's grid: its found picture when the stash holds it, else the hidden one.</summary>
public sealed class CollectableSlot : SelectableSlot
{
    public UIText? nameText;
    public UIImage? foundPicture;
    public UIImage? hiddenPicture;
    public SceneObject? lockedOverlay;
    public SceneObject? highlight;

    public ItemData? Item { get; private set; }

    public IItemStash? Stash { get; private set; }

    public bool Owned { get; private set; }

    public void Setup(ItemData item, IItemStash? stash)
    {
        ArgumentNullException.ThrowIfNull(item);
        Item = item;
        Stash = stash;
        // Without a stash the lookup yields null, which is not equal to true, so the slot counts
        // as not owned.
        Owned = stash?.TryGetStack(item.Guid, out _) == true;
        RefreshName();
        if (foundPicture != null)
            foundPicture.Sprite = CollectablePictures.Found(item);
        if (hiddenPicture != null)
            hiddenPicture.Sprite = CollectablePictures.Hidden;
        // A reused slot may still carry the highlight of its last selection.
        highlight?.SetActive(false);
        if (!Owned)
        {
            ShowLocked();
            return;
        }

        lockedOverlay?.SetActive(false);
        hiddenPicture?.SceneObject.SetActive(false);
        foundPicture?.SceneObject.SetActive(true);
    }

    public void ShowLocked()
    {
        lockedOverlay?.SetActive(true);
        hiddenPicture?.SceneObject.SetActive(true);
        foundPicture?.SceneObject.SetActive(false);
    }

    public void RefreshName()
    {
        // Item is null until the first Setup, and a language change can arrive before that.
        if (nameText != null && Item != null)
            nameText.Text = Item.GetLocalizedDisplayName();
    }

    public void OnTakenFromPool()
    {
    }

    public void OnReturnedToPool()
    {
    }

    public override void OnSelect()
    {
        base.OnSelect();
        highlight?.SetActive(true);
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        highlight?.SetActive(false);
    }

    public override void OnPointerClick(PointerInfo pointer)
    {
        base.OnPointerClick(pointer);
        // Only a left click on an active, interactable slot counts as a selection; the base class
        // is told of every click first.
        if (SceneObject.ActiveInHierarchy && Interactable && pointer.Button == Engine.Input.MouseButton.Left)
            OnSelect();
    }

    /// <summary>
    /// The name follows the language only while the slot is enabled; Setup writes it afresh for a
    /// slot that missed a change.
    /// </summary>
    protected override void OnEnable() => Localization.LanguageChanged += RefreshName;

    protected override void OnDisable() => Localization.LanguageChanged -= RefreshName;
}
