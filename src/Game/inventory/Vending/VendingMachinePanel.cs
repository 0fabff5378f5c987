/*
 * Shows one machine's model at a time and turns clicks on its rows into sales. Open takes the
 * cursor, the clock hold and the input group, binds a row per food slot and fades in; Close gives
 * them back, raises Closed at once and lets FinishClose clear up when the fade-out ends. Rows move
 * between the views list and the pool through Take and ReturnViews, which also connect and
 * disconnect their events. Buy checks the stash, lets the model make the sale and then updates the
 * row.
 */
using League.Finance;
using Managers;
using SaveLoadSystem;
using UI;
using UI.Input;

namespace InventorySystem;

/// <summary>
/// The one panel every vending machine opens with its stock: a row per food, selected with a click and bought with a
/// double click. Rows are pooled; prices turn red or back as the money changes while it is open. Each world builds its
/// own on first use (<see cref="Instance"/>).
/// </summary>
public sealed class VendingMachinePanel : ActivatedPanel
{
    public const string PanelId = nameof(VendingMachinePanel);
    public const string TitleKey = "System/InventorySystem/VendingMachine";
    public const string MissingTitle = "Vending Machine (Missing Translation)";
    public const float FadeSeconds = 0.3f;

    public CanvasGroup? Group;
    public UIText? TitleText;
    public UIButton? CloseButton;
    public Transform? ListContainer;
    public Func<Transform, VendingSlotView>? RowTemplate;

    /// <summary>
    /// Shared by the machines of a scene; replaced when the panel was destroyed or belongs to
    /// another scene.
    /// </summary>
    private static VendingMachinePanel? instance;

    private readonly List<VendingSlotView> views = [];
    private readonly Dictionary<SerializableGuid, VendingSlotView> byGuid = [];
    private readonly Stack<VendingSlotView> pool = new(10);
    private VendingSlotView? selected;
    private Tween fade;
    private bool shown;
    private IFinanceManager? finance;
    private InputAction? exitAction;
    /// <summary>
    /// Identifies the group pushed by Open, so that Close pops that one.
    /// </summary>
    private string? inputCommandId;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => PanelId;

    public override bool IsOpen => shown;

    public VendingMachineModel? Model { get; private set; }

    public IReadOnlyList<VendingSlotView> Views => views;

    public event Action? Closed;

    public event Action<SerializableGuid>? ItemBought;

    /// <summary>The panel of <paramref name="scene"/>, built there on first use and kept while the scene lives.</summary>
    public static VendingMachinePanel Instance(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (instance is { IsDestroyed: false } kept && kept.SceneObject.Scene == scene)
            return kept;
        instance = VendingMachinePanelTemplate.Build(scene);
        return instance;
    }

    protected override void Awake()
    {
        finance = ServiceLocator.Get<IFinanceManager>();
        if (finance != null)
            finance.BalanceChanged += OnBalanceChanged;
        exitAction = ServiceLocator.Get<IInputManager>()?.FindAction("UI", "Exit");
        if (exitAction != null)
            exitAction.Performed += OnExit;
        if (CloseButton != null)
            CloseButton.Clicked += Close;
        SetTitle();
        // Open sets shown before it activates the object, so if Awake runs during that activation
        // the panel must stay visible.
        if (shown)
            return;
        if (Group != null)
            Group.Alpha = 0f;
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A newer scene's panel may already have taken the field, and must not be cleared by the
        // old one's end.
        if (instance == this)
            instance = null;
        fade.Kill();
        if (finance != null)
            finance.BalanceChanged -= OnBalanceChanged;
        if (exitAction != null)
            exitAction.Performed -= OnExit;
    }

    public void Open(VendingMachineModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        // Keeps the cursor, clock and input holds at one per opening, matching the single release
        // in Close.
        if (shown)
            return;
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        ClockHold.Take(this);
        inputCommandId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.UIPanelGroup);
        shown = true;
        Model = model;
        // Stops the fade-out of an earlier close, whose completion would run FinishClose and clear
        // the model just set. The rows that close had not yet returned go back to the pool next.
        fade.Kill();
        ReturnViews();
        SceneObject.SetActive(true);
        if (Group != null)
            fade = Group.FadeTo(1f, FadeSeconds).LinkTo(SceneObject);
        BindRows(model);
        RaiseShown();
    }

    public void Close()
    {
        if (!shown)
            return;
        // Cleared before Closed is raised, so a handler that calls Close again returns at once.
        shown = false;
        fade.Kill();
        byGuid.Clear();
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        ClockHold.Release(this);
        if (!string.IsNullOrEmpty(inputCommandId))
            ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputCommandId);
        inputCommandId = null;
        // Raised before the fade ends, so the machine frees the player without waiting; Hidden
        // follows from FinishClose.
        Closed?.Invoke();
        if (Group is null)
            FinishClose();
        else
            fade = Group.FadeTo(0f, FadeSeconds).LinkTo(SceneObject).OnComplete(FinishClose);
    }

    /// <summary>
    /// Can reopen a panel that is still fading out, since Model is kept until FinishClose. After
    /// that it does nothing.
    /// </summary>
    public override void Show()
    {
        if (Model != null)
            Open(Model);
    }

    public override void Hide() => Close();

    public override void HideSilently() => Close();

    public override void ApplyMask(WorldSetupSystem.WorldSetupOptions uIMask) => Close();

    /// <summary>
    /// A GUID without a row clears the selection, and selecting the selected row again changes
    /// nothing.
    /// </summary>
    public void Select(SerializableGuid guid)
    {
        if (selected != null && selected.Guid == guid)
            return;
        selected?.SetSelected(false);
        selected = byGuid.GetValueOrDefault(guid);
        selected?.SetSelected(true);
    }

    /// <summary>Buys one unit: nothing when the stash has no room for it, or the machine refuses the sale.</summary>
    public void Buy(SerializableGuid guid)
    {
        if (Model is not { } model || ServiceLocator.Get<IInventoryService>()?.Stash is not { } stash)
            return;
        // Tested before the sale so that no payment is tried: with MaxStack 5 and 5 held, or one
        // held of an item that does not stack, the request ends here.
        if (stash.TryGetStack(guid, out var stack) && (!stack.Item.IsStackable || stack.Quantity >= stack.Item.MaxStack))
            return;
        if (!model.Sell(guid))
            return;
        // A successful sale leaves the slot in the model even after its last unit, so the row can
        // still show the new amount.
        if (byGuid.TryGetValue(guid, out var view) && model.TryGetSlot(guid, out var slot))
            view.OnAmountChanged(slot.Amount);
        ItemBought?.Invoke(guid);
    }

    private void BindRows(VendingMachineModel model)
    {
        var catalogue = ServiceLocator.Get<IItemDataContainer>();
        double money = finance?.GetBalance() ?? 0;
        foreach (var slot in model.GetSlots())
        {
            // Slots whose item is unknown or is not food get no row, though they stay in the
            // model.
            if (catalogue is null || !catalogue.TryGetItem(slot.Guid, out var item) || item.Definition is not FoodItemDefinition food)
                continue;
            var view = Take();
            if (view is null)
                return;
            // A price equal to the balance counts as affordable, the same rule as in Sell, which
            // refuses when the money is less than the price.
            view.Bind(new VendingSlotViewArgs(slot.Guid, ShopItemRow.Tint(item), item.GetLocalizedDisplayName(), slot.Amount, slot.Price,
                (int)food.Hunger, (int)food.Toilet, (int)food.Energy, money >= slot.Price));
            byGuid[slot.Guid] = view;
        }
    }

    private void OnBalanceChanged(float money, float oldMoney)
    {
        if (Model is not { } model)
            return;
        foreach (var view in views)
        {
            if (!model.TryGetSlot(view.Guid, out var slot))
                return;
            // Recolours the existing row without rebinding it, so its selection is kept.
            view.SetAffordable(slot.Price <= money);
        }
    }

    /// <summary>
    /// Reuses a pooled row if one is still alive, dropping destroyed ones on the way, and builds a
    /// new one otherwise. Null means the pool gave none and the template or container is not set.
    /// </summary>
    private VendingSlotView? Take()
    {
        VendingSlotView? view = null;
        while (view is null && pool.Count > 0)
        {
            view = pool.Pop();
            if (view.IsDestroyed)
                view = null;
        }

        if (view is null && (RowTemplate is null || ListContainer is null))
            return null;
        view ??= RowTemplate!(ListContainer!); // both checked just above
        view.Selected += Select;
        view.BuyRequested += Buy;
        views.Add(view);
        view.SceneObject.SetActive(true);
        // A reused row keeps its old place among its siblings; moving it to the end makes the rows
        // follow the order of the slots.
        view.Transform.SetAsLastSibling();
        return view;
    }

    private void FinishClose()
    {
        Model = null;
        SceneObject.SetActive(false);
        // Translates the title again, so a language changed since the last time shows at the next
        // opening.
        SetTitle();
        ReturnViews();
        RaiseHidden();
    }

    private void ReturnViews()
    {
        // Runs backwards because the pool is a stack: rows A, B, C are pushed as C, B, A, and the
        // next opening takes A first.
        for (int i = views.Count - 1; i >= 0; i--)
        {
            var view = views[i];
            // Take subscribes again on reuse, so a handler left here would run twice for one
            // double click and buy two units.
            view.Selected -= Select;
            view.BuyRequested -= Buy;
            if (view.IsDestroyed)
                continue;
            view.Clear();
            view.SceneObject.SetActive(false);
            if (!pool.Contains(view))
                pool.Push(view);
        }

        views.Clear();
        byGuid.Clear();
        selected = null;
    }

    private void SetTitle()
    {
        // The fallback title is upper-cased too, by the rules of the current language.
        if (TitleText != null)
            TitleText.Text = (Localization.TryTranslate(TitleKey, out string title) ? title : MissingTitle).ToUpper(Localization.Culture);
    }

    private void OnExit(InputActionContext context) => Close();
}
