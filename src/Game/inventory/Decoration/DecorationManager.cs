/*
 * Drives home decoration from world load to unload. OnWorldInitialize fetches the save data, panel
 * and key action, OnWorldConstruct fills the spots and subscribes to events, and
 * OnWorldDeconstruct undoes that. A click on a spot starts a visit: CurrentSpot and candidates are
 * set, the panel shows the candidates, and its events return as indexes into that same array. A
 * visit lasts until OnPanelHidden clears both, and no second spot can be opened meanwhile. Items
 * move between stash and spot in OnBuyPlaceRequested, which saves at once, while the comfort
 * effect is recomputed only on construction and at the end of a visit.
 */
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using TimeSystem;
using UI;
using UI.Input;

namespace InventorySystem.Decoration;

/// <summary>
/// The decoration of one world: restores what stands on its spots, switches edit mode with "Shortcuts/EditMode",
/// runs a spot's visit through the decoration panel (place, replace, remove, buy), saves the spots under the world's
/// id and turns their summed comfort into a mood effect. The world's lifecycle calls the three world methods.
/// </summary>
public sealed class DecorationManager : Component
{
    public const string MoodEffectId = "DecorationMoodEffect";
    public const string EffectName = "Comfort";
    public const int ComfortPeriodMinutes = 5;

    public List<PlacedItemContainer> spots = [];
    /// <summary>
    /// Upper bound of the mood gain, applied to the sum over the spots, not to each one.
    /// </summary>
    public int comfortMax = 5;
    public Colour highlight = new(255, 214, 90);

    /// <summary>The id the world's decoration is saved under; the world supplies it.</summary>
    public Func<string?>? worldId;

    private HighlightSwapper? swapper;
    private DecorationSaveData? saveData;
    private DecorationPanel? panel;
    private InputAction? editAction;
    /// <summary>
    /// Items offered by CurrentSpot, in the order the panel shows them, so a slot index from the
    /// panel is an index here. Empty outside a visit.
    /// </summary>
    private ItemData[] candidates = [];
    private SceneObject? previewObject;
    /// <summary>
    /// Set at the end of OnWorldConstruct, so that deconstructing a world that was never
    /// constructed neither saves its unrestored spots nor touches the effect.
    /// </summary>
    private bool constructed;

    public event Action<bool>? EditModeChanged;

    public bool IsEditMode { get; private set; }

    public PlacedItemContainer? CurrentSpot { get; private set; }

    /// <summary>
    /// Created on first use with the highlight colour of that moment; assigning another colour
    /// later does not reach it.
    /// </summary>
    public HighlightSwapper Swapper => swapper ??= new HighlightSwapper(highlight);

    public DecorationPanel? Panel => panel;

    public void OnWorldInitialize()
    {
        saveData = DecorationSaveData.Take();
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(DecorationPanel.PanelId))
            panel = ui.GetUI(DecorationPanel.PanelId) as DecorationPanel;
        if (panel is null)
            Log.Error($"There is no decoration panel ('{DecorationPanel.PanelId}'); the spots of '{SceneObject.Path}' cannot be decorated.");
        editAction = ServiceLocator.Get<IInputManager>()?.FindAction("Shortcuts", "EditMode");
    }

    public void OnWorldConstruct()
    {
        // Spots are filled before their clicks are listened to, and the comfort effect comes last
        // because it sums what was restored.
        RestorePlacements();
        foreach (var spot in spots)
            spot.Clicked += OnSpotClicked;
        if (panel != null)
        {
            panel.BuyPlaceRequested += OnBuyPlaceRequested;
            panel.ItemSelected += OnItemSelected;
            panel.Hidden += OnPanelHidden;
        }

        if (editAction != null)
            editAction.Performed += OnEditAction;
        constructed = true;
        UpdateComfortEffect();
    }

    public void OnWorldDeconstruct()
    {
        if (!constructed)
            return;
        // Leaving edit mode already saves, so Save is called directly only when edit mode is off.
        // This must come before Unsubscribe, because closing the panel relies on the Hidden
        // handler to end an open visit.
        if (IsEditMode)
            ToggleEditMode();
        else
            Save();
        Unsubscribe();
        ServiceLocator.Get<IUIManager>()?.CloseUI(UIIds.DecorationModeHud);
        Effects()?.RemoveEffectById(MoodEffectId);
    }

    public void ToggleEditMode()
    {
        IsEditMode = !IsEditMode;
        EditModeChanged?.Invoke(IsEditMode);
        foreach (var spot in spots)
        {
            spot.SetEditMode(IsEditMode);
            if (spot.IsPlaced && IsEditMode)
                Swapper.Add(spot.SceneObject);
        }

        var ui = ServiceLocator.Get<IUIManager>();
        if (IsEditMode)
        {
            if (ui?.HasUI(UIIds.DecorationModeHud) == true)
                ui.OpenUI(UIIds.DecorationModeHud);
            return;
        }

        if (ui?.HasUI(UIIds.DecorationModeHud) == true)
            ui.CloseUI(UIIds.DecorationModeHud);
        // The panel closes first, so an open visit can drop its preview from the swapper before
        // RestoreAll puts the remaining objects back and the result is saved.
        panel?.Close();
        Swapper.RestoreAll();
        Save();
    }

    public void OnSpotClicked(PlacedItemContainer spot)
    {
        ArgumentNullException.ThrowIfNull(spot);
        if (CurrentSpot != null || spot.itemList is null)
            return;
        // Both fields are set before any state is computed or the panel is shown: GetItemState
        // compares against CurrentSpot, and the panel's first selection comes back through
        // OnItemSelected, which needs candidates.
        CurrentSpot = spot;
        candidates = [.. spot.itemList.GetItems()];
        var items = candidates.Select((item, i) => new DecorationDisplayItem(i, item, GetItemState(item))).ToList();
        if (panel is null)
        {
            // With no panel there will be no Hidden event, so the visit is ended here; otherwise
            // CurrentSpot would stay set and block later clicks.
            OnPanelHidden(null);
            return;
        }

        panel.Show(spot.GetHeader(), items);
    }

    /// <summary>
    /// Computed afresh from stash, spot and balance on each call, so it must be called again after
    /// any of them changes. An owned stack of 3 gives Count 3, an item not owned gives -1. Without
    /// a finance service the balance counts as 0, and without a stash nothing can be bought.
    /// </summary>
    public DecorationItemState GetItemState(ItemData itemData)
    {
        ArgumentNullException.ThrowIfNull(itemData);
        var stash = Stash();
        ItemStack? stack = null;
        bool owned = stash?.TryGetStack(itemData.Guid, out stack) == true;
        bool placedHere = CurrentSpot is { IsPlaced: true, PlacedItem: { } placed } && placed.ItemGuid == itemData.Guid;
        double balance = ServiceLocator.Get<IFinanceManager>()?.GetBalance() ?? 0;
        bool canBuy = stash != null && PurchaseHandler.CanBuy(itemData, stash, balance) == PurchaseResult.Success;
        return new DecorationItemState(owned, owned ? stack!.Quantity : -1, placedHere, canBuy); // owned: TryGetStack gave the stack
    }

    public void OnItemSelected(int index)
    {
        if (CurrentSpot is not { } spot || index < 0 || index >= candidates.Length)
            return;
        var state = GetItemState(candidates[index]);
        panel?.RefreshSelected(state);
        // The previous preview leaves the swapper before the spot shows the next one; it may
        // already be destroyed, hence the check.
        if (!SceneObject.IsNullOrDestroyed(previewObject))
            Swapper.Remove(previewObject);
        previewObject = spot.ShowPreview(candidates[index].Guid);
        Swapper.Add(previewObject);
    }

    /// <summary>
    /// One button, three outcomes. If the item already stands here it is removed; if it is owned it
    /// is placed; otherwise it is bought and then placed. Replacing a bought A with an unowned B
    /// runs: buy B into the stash, return A to the stash, clear the spot, take B out of the stash,
    /// place B.
    /// </summary>
    public void OnBuyPlaceRequested(int index)
    {
        if (CurrentSpot is not { } spot || index < 0 || index >= candidates.Length || Stash() is not { } stash)
            return;
        var item = candidates[index];
        bool owned = stash.TryGetStack(item.Guid, out _);
        if (spot is { IsPlaced: true, PlacedItem: { } placed } && placed.ItemGuid == item.Guid)
        {
            // Returned before Remove, while the spot still tells whether this is a default
            // placement.
            ReturnPlacedItem(spot, placed);
            spot.Remove();
            panel?.RefreshSelected(GetItemState(item));
            Save();
            return;
        }

        // Buying comes before the old item is touched, so a failed purchase leaves the spot as it
        // was.
        if (!owned && !Buy(item, stash))
            return;
        if (spot is { IsPlaced: true, PlacedItem: { } old })
        {
            // Kept before Remove, since the slot of the old item is looked up after the spot has
            // been emptied. The lookup gives -1 when the old item is not among this spot's
            // candidates, and then no slot needs refreshing.
            var oldGuid = old.ItemGuid;
            ReturnPlacedItem(spot, old);
            spot.Remove();
            int oldIndex = Array.FindIndex(candidates, c => c.Guid == oldGuid);
            if (oldIndex >= 0)
                panel?.RefreshSlot(GetItemState(candidates[oldIndex]), oldIndex);
        }

        stash.Remove(item.Guid);
        spot.Place(item.Guid);
        panel?.RefreshSelected(GetItemState(item));
        Save();
    }

    /// <summary>
    /// Ends the visit, called by the panel's Hidden event or directly when there is no panel.
    /// Without a current spot it does nothing, so a repeated call is harmless.
    /// </summary>
    public void OnPanelHidden(IUIPanel? hidden)
    {
        if (CurrentSpot is not { } spot)
            return;
        if (!SceneObject.IsNullOrDestroyed(previewObject))
            Swapper.Remove(previewObject);
        previewObject = null;
        spot.EndPreview();
        spot.EndInteraction();
        CurrentSpot = null;
        candidates = [];
        UpdateComfortEffect();
    }

    /// <summary>The summed comfort of the placed items, capped at <see cref="comfortMax"/>, as a mood gain every few game minutes.</summary>
    public void UpdateComfortEffect()
    {
        if (Effects() is not { } effects)
            return;
        // The old effect is removed first, so that gains from earlier calls do not add up.
        if (effects.HasEffect(MoodEffectId))
            effects.RemoveEffectById(MoodEffectId);
        float sum = spots.Where(s => s.IsPlaced && s.PlacedItem != null).Sum(s => s.PlacedItem!.Comfort); // filtered just above
        float value = Math.Min(sum, comfortMax);
        // The fraction is cut off after the cap. With a cap of 5, comforts 2.5 and 1.75 sum to
        // 4.25 and give 4, a sum of 7.5 gives 5, and 0.9 gives 0, which leaves no effect at all.
        if ((int)value <= 0)
            return;
        effects.ApplyEffect(new MoodOverTimeEffect(MoodEffectId)
        {
            name = EffectName,
            moodAmount = (int)value,
            tickInterval = ComfortPeriodMinutes,
            timeUnit = TimeChangeTypes.Minute,
            persistent = false,
        });
    }

    /// <summary>
    /// Call it before OnWorldConstruct: click handlers are attached there to the spots listed at
    /// that time, and detached from those listed at the end.
    /// </summary>
    public void FindAllSpots()
    {
        spots.Clear();
        foreach (var root in SceneObject.Scene.RootObjects)
            spots.AddRange(root.GetComponentsInChildren<PlacedItemContainer>(includeInactive: true));
    }

    public SceneDecorationRecord BuildSceneRecord() =>
        new() { SceneName = worldId?.Invoke() ?? "", IpcData = [.. spots.Select(s => s.ToRecord())] };

    protected override void OnDestroy() => Unsubscribe();

    // A record whose spot holds nothing to place stays empty; a world without a record shows each spot's default.
    private void RestorePlacements()
    {
        var record = worldId?.Invoke() is { } id ? saveData?.Get(id) : null;
        foreach (var spot in spots)
        {
            // A spot missing from an existing record also gets its default, unlike a spot recorded
            // as empty.
            if (record is null || record.Find(spot.guid) is not { } saved)
                spot.PlaceDefault();
            else if (saved.IsPlaced)
                spot.Restore(saved.WorldItemGuid, saved.IsDefault);
        }
    }

    // The item goes back to the stash only when it was bought: a default placement never bought is not the player's.
    private static void ReturnPlacedItem(PlacedItemContainer spot, DecorationItem placed)
    {
        if (spot.IsDefaultPlacement)
            return;
        Stash()?.Add(placed.ItemGuid);
    }

    private bool Buy(ItemData item, IItemStash stash)
    {
        if (ServiceLocator.Get<IFinanceManager>() is not { } finance)
        {
            Log.Error($"There is no finance service; {item.ItemName} cannot be bought.");
            return false;
        }

        var result = PurchaseHandler.Purchase(item, stash, finance);
        if (result != PurchaseResult.Success)
        {
            Log.Info("Cannot buy the item.");
            Log.Info(result.ToString());
            return false;
        }

        Log.Info("Item is bought.");
        // All slots are refreshed, not just the bought one, because the purchase changes the
        // balance that decides whether the others are affordable.
        for (int i = 0; i < candidates.Length; i++)
            panel?.RefreshSlot(GetItemState(candidates[i]), i);
        return true;
    }

    // Saved after every change as well as on leaving: the stash is saved at once, so a career written mid-visit
    // must not hold an item in neither the stash nor the record.
    private void Save()
    {
        // Without a world id there is no key to save under; BuildSceneRecord would otherwise
        // produce a record with an empty name.
        if (saveData is null || worldId?.Invoke() is null)
            return;
        saveData.Update(BuildSceneRecord());
    }

    private void OnEditAction(InputActionContext context) => ToggleEditMode();

    /// <summary>
    /// Runs on deconstruction and again on destruction; removing a handler that is not attached
    /// does nothing.
    /// </summary>
    private void Unsubscribe()
    {
        foreach (var spot in spots)
            spot.Clicked -= OnSpotClicked;
        if (panel != null)
        {
            panel.BuyPlaceRequested -= OnBuyPlaceRequested;
            panel.ItemSelected -= OnItemSelected;
            panel.Hidden -= OnPanelHidden;
        }

        if (editAction != null)
            editAction.Performed -= OnEditAction;
    }

    private static IItemStash? Stash() => ServiceLocator.Get<IInventoryService>()?.Stash;

    private static EffectManager? Effects() => ServiceLocator.Get<IPlayerManager>()?.GetEffectScheduler()?.Manager;
}
