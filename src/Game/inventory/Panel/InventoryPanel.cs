using Managers;
using UI;
using UI.Input;
using UI.Radial;
using UI.Widgets;

namespace InventorySystem;

/// <summary>
/// The player's bag: the stash's stacks of the selected tab's labels as a grid of slots, narrowed by the search
/// field. It opens on "Shortcuts"/"Inventory" or from the radial menu and closes on that key again, UI "Exit" or its
/// close button. While open it holds "UIPanelGroup", the cursor and a copy of the key (the group leaves the shortcuts
/// off); a food slot that is double-clicked or submitted is eaten and the grid follows the stash.
/// </summary>
public sealed class InventoryPanel : ActivatedPanel
{
    public const string PanelId = RadialMenuManager.InventoryPanelId;

    private readonly List<InventorySlot> slots = [];
    private ViewPool<InventorySlot>? pool;
    private readonly List<ItemStack> shownStacks = [];
    private readonly SearchableList<ItemStack> search = new();
    private IInputManager? input;
    private InputAction? shortcut;
    private InputAction? closeCopy;
    private PanelHold? hold;
    private IItemStash? stash;
    private InventoryTab? tab;
    private SceneManager? scenes;

    public Func<Transform, InventorySlot>? SlotTemplate { get; set; }

    public Transform? SlotParent { get; set; }

    public HoverTooltip? Tooltip { get; set; }

    public UIInputField? SearchField { get; set; }

    public UIButton? CloseButton { get; set; }

    public IReadOnlyList<InventoryTab> Tabs { get; set; } = [];

    /// <summary>Shown when the selected tab has nothing to list.</summary>
    public SceneObject? EmptyHint { get; set; }

    public ItemInfoView? Info { get; set; }

    public override UIKind Kind => UIKind.Panel;

    public override string Id => PanelId;

    /// <summary>The labels whose stacks are listed: the selected tab's.</summary>
    public IReadOnlyList<string> LabelFilter => tab?.Labels ?? InventoryTab.DefaultLabels;

    public IReadOnlyList<InventorySlot> Slots => slots;

    public IReadOnlyList<ItemStack> ShownStacks => shownStacks;

    public InventorySlot? SelectedSlot { get; private set; }

    public override void Initialize()
    {
        input = ServiceLocator.Get<IInputManager>();
        shortcut = input?.FindAction("Shortcuts", "Inventory");
        hold = new PanelHold(this, Toggle);
        if (shortcut != null)
            shortcut.Performed += OnToggle;
        closeCopy = shortcut?.Clone();
        if (closeCopy != null)
            closeCopy.Performed += OnToggle;
        closeCopy?.Disable();
        if (CloseButton != null)
            CloseButton.Clicked += Close;
        if (SearchField != null)
            search.Attach(SearchField);
        search.MatchFound += _ => Refresh(false);
        search.Cleared += () => Refresh(false);
        foreach (var each in Tabs)
            each.Clicked += SelectTab;
        tab = Tabs.Count > 0 ? Tabs[0] : null;
        SelectTab(tab);
        scenes = EngineLoop.Current?.Scenes;
        if (scenes != null)
            scenes.SceneUnloaded += OnSceneUnloaded;
    }

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    /// <summary>Opens the grid over the loaded career's stash; without a career there is nothing to open.</summary>
    public void Open()
    {
        if (ServiceLocator.Get<IInventoryService>()?.Stash is { } current)
            Open(current);
    }

    /// <summary>Opens the grid over <paramref name="shown"/>; an open panel stays as it is.</summary>
    public void Open(IItemStash shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        if (IsOpen)
            return;
        stash = shown;
        stash.Changed += OnStashChanged;
        // Reset while still closed, so neither rebuilds the grid before the one build below.
        SelectTab(Tabs.Count > 0 ? Tabs[0] : null);
        if (SearchField != null)
            SearchField.Text = "";
        base.Show();
        hold?.Take();
        closeCopy?.Enable();
        Refresh(true);
        if (slots.Count > 0)
            EngineLoop.Current?.UI.SetSelected(slots[0]);
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        closeCopy?.Disable();
        hold?.Release();
        if (stash != null)
            stash.Changed -= OnStashChanged;
        stash = null;
        ReleaseSlots();
        Tooltip?.Hide();
        base.Hide();
    }

    public override void Show() => Open();

    public override void Hide() => Close();

    public override void HideSilently()
    {
        if (IsOpen)
            Close();
        else
            base.HideSilently();
    }

    public void SelectTab(InventoryTab? selected)
    {
        tab = selected;
        foreach (var each in Tabs)
            each.SetSelected(each == selected);
        Refresh(false);
    }

    /// <summary>Rebuilds the grid from the stash; a closed panel is rebuilt only when <paramref name="forceCreate"/>.</summary>
    public void Refresh(bool forceCreate)
    {
        if ((!IsOpen && !forceCreate) || stash is null)
            return;
        ReleaseSlots();
        var labels = LabelFilter;
        var listed = stash.GetStacks().Where(s => labels.Any(s.Item.HasLabel)).ToList();
        search.Clear();
        foreach (var stack in listed)
            FileForSearch(stack);
        search.Search(SearchField?.Text);
        foreach (var stack in listed)
        {
            if (!search.IsEmptyQuery && !search.Matches.Contains(stack))
                continue;
            if (TakeSlot() is not { } slot)
                break;
            slot.SetTooltip(Tooltip).Bind(stack);
            slot.SlotSelected += OnSlotSelected;
            slot.SlotUsed += OnSlotUsed;
            slots.Add(slot);
            shownStacks.Add(stack);
        }

        EmptyHint?.SetActive(shownStacks.Count == 0);
    }

    /// <summary>Eats a food slot's item: one unit leaves the stash and its needs and effects reach the player.</summary>
    public void Use(InventorySlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (slot.Stack?.Item.Definition is FoodItemDefinition food && stash != null)
            food.Use(this, stash);
        Refresh(false);
    }

    protected override void OnDestroy()
    {
        if (shortcut != null)
            shortcut.Performed -= OnToggle;
        if (closeCopy != null)
            closeCopy.Performed -= OnToggle;
        closeCopy?.Disable();
        search.Detach();
        if (scenes != null)
            scenes.SceneUnloaded -= OnSceneUnloaded;
        if (stash != null)
            stash.Changed -= OnStashChanged;
    }

    private void OnToggle(InputActionContext context) => Toggle();

    private void OnStashChanged() => Refresh(false);

    // The world the bag was opened in is going: the next one starts with it shut.
    private void OnSceneUnloaded(Scene scene) => Close();

    private void OnSlotSelected(InventorySlot? slot)
    {
        if (SelectedSlot != null && SelectedSlot != slot)
            SelectedSlot.ShowFrame(false);
        SelectedSlot = slot;
        slot?.ShowFrame(true);
        Info?.Bind(slot?.Stack?.Item);
    }

    private void OnSlotUsed(InventorySlot slot) => Use(slot);

    // Each word of the shown name is a key too, so "juice" finds "Orange Juice".
    private void FileForSearch(ItemStack stack)
    {
        string name = stack.Item.GetLocalizedDisplayName().ToLowerInvariant();
        search.Add(name, stack);
        foreach (string word in name.Split(' ', StringSplitOptions.RemoveEmptyEntries).Distinct(StringComparer.Ordinal))
        {
            if (!string.Equals(word, name, StringComparison.Ordinal))
                search.Add(word, stack);
        }
    }

    // Null without a template and a parent to build one under.
    private InventorySlot? TakeSlot()
    {
        if (SlotParent is null || SlotTemplate is null)
            return null;
        // Both were there just now, and a pool is made only then.
        pool ??= new ViewPool<InventorySlot>(() => SlotTemplate!(SlotParent!), onTake: static s => s.Transform.SetAsLastSibling());
        return pool.Take();
    }

    private void ReleaseSlots()
    {
        foreach (var slot in slots)
        {
            slot.SlotSelected -= OnSlotSelected;
            slot.SlotUsed -= OnSlotUsed;
            slot.Clear();
            pool?.Release(slot);
        }

        slots.Clear();
        shownStacks.Clear();
        SelectedSlot = null;
        Info?.Bind(null);
    }
}
