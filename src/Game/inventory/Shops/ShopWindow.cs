using League.Finance;
using Managers;
using UI;
using UI.Input;
using UI.Widgets;
using WorldSetupSystem;

namespace InventorySystem;

/// <summary>
/// The list of one shop's items with their prices and what the player owns of each; a click on a row buys one unit
/// through <see cref="PurchaseHandler.Purchase"/>. Owned items come first. Prices turn green or red as the money changes.
/// Each world builds its own on first use (<see cref="Instance"/>).
/// </summary>
public sealed class ShopWindow : PooledListPanel<ShopItemRow>, IUIPanel
{
    public const string PanelId = nameof(ShopWindow);

    public UIButton? CloseButton;
    public UIText? StatusText;

    private static ShopWindow? instance;

    private IFinanceManager? finance;
    private int version;
    private InputAction? exitAction;

    public UIKind Kind => UIKind.Panel;

    public string Id => PanelId;

    /// <summary>Open from the start of <see cref="Open"/> until <see cref="Close"/>.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The stash of the current opening; null while closed.</summary>
    public IItemStash? Stash { get; private set; }

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

    /// <summary>The window of <paramref name="scene"/>, built there on first use and kept while the scene lives.</summary>
    public static ShopWindow Instance(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (instance is { IsDestroyed: false } kept && kept.SceneObject.Scene == scene)
            return kept;
        // Built only here, with its component, so the template always holds one.
        instance = ShopWindowTemplate.Build(scene).GetComponent<ShopWindow>()!;
        return instance;
    }

    protected override void OnAwake()
    {
        finance = ServiceLocator.Get<IFinanceManager>();
        exitAction = ServiceLocator.Get<IInputManager>()?.FindAction("UI", "Exit");
        if (CloseButton != null)
        {
            CloseButton.Clicked += CloseFromButton;
            CloseButton.SceneObject.SetActive(false);
        }
    }

    void IInitializable.Initialize()
    {
    }

    public async Task Open(ItemListAsset itemList, IItemStash stash)
    {
        ArgumentNullException.ThrowIfNull(itemList);
        ArgumentNullException.ThrowIfNull(stash);
        if (IsOpen)
            return;
        IsOpen = true;
        if (exitAction != null)
            exitAction.Performed += OnExit;
        int opening = ++version;
        Stash = stash;
        Flush();
        double money = finance?.GetBalance() ?? 0;
        foreach (var item in itemList.GetItems())
        {
            var row = Get();
            row.Bind(item, stash, money);
            row.BuyClicked += OnBuyClicked;
            if (finance != null)
                finance.BalanceChanged += row.OnBalanceChanged;
        }

        SortRows(stash);
        SetStatus("");
        await Wait.NextFrame();
        if (opening != version)
            return;
        CloseButton?.SceneObject.SetActive(true);
        Show().Forget("showing the shop window");
        Shown?.Invoke(this);
    }

    public async Task Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        if (exitAction != null)
            exitAction.Performed -= OnExit;
        int closing = ++version;
        CloseButton?.SceneObject.SetActive(false);
        await Hide();
        if (closing != version)
            return;
        Stash = null;
        Flush();
        Hidden?.Invoke(this);
    }

    /// <summary>Owned items first, each group by name and then by price.</summary>
    public void SortRows(IItemStash stash)
    {
        ArgumentNullException.ThrowIfNull(stash);
        var ordered = ActiveItems.Where(r => r.Item != null)
            .OrderBy(r => stash.TryGetStack(r.Item!.Guid, out _) ? 0 : 1) // filtered on Item above
            .ThenBy(r => r.Item!.ItemName, StringComparer.Ordinal)
            .ThenBy(r => r.Item!.Price)
            .ToList();
        foreach (var row in ordered)
            row.Transform.SetAsLastSibling();
    }

    public void OnBuyClicked(ShopBuyArgs args)
    {
        if (Stash is not { } stash || finance is null)
            return;
        var result = PurchaseHandler.Purchase(args.Item, stash, finance);
        if (result == PurchaseResult.Success)
        {
            args.Row.RefreshOwnership(stash);
            SetStatus(Localization.Format(ShopTexts.Bought, args.Item.GetLocalizedDisplayName()));
            return;
        }

        Log.Info(result.ToString());
        SetStatus(Localization.Translate(result == PurchaseResult.NotEnoughMoney ? ShopTexts.NotEnoughMoney : ShopTexts.NotEnoughSpace));
    }

    void IUIPanel.Show() => Log.Warning($"{PanelId} opens with a shop's items: call {nameof(Open)}.");

    void IUIPanel.Hide() => Close().Forget("closing the shop window");

    public void HideSilently() => Close().Forget("closing the shop window");

    public void ApplyMask(WorldSetupOptions uIMask) => Close().Forget("closing the shop window");

    public void Dispose() => SceneObject.Destroy(SceneObject);

    protected override void OnRelease(ShopItemRow item)
    {
        base.OnRelease(item);
        item.Clear();
        item.BuyClicked -= OnBuyClicked;
        if (finance != null)
            finance.BalanceChanged -= item.OnBalanceChanged;
    }

    protected override void OnDestroy()
    {
        if (exitAction != null)
            exitAction.Performed -= OnExit;
        base.OnDestroy();
    }

    private void OnExit(InputActionContext context) => Close().Forget("closing the shop window");

    private void CloseFromButton() => Close().Forget("closing the shop window");

    private void SetStatus(string text)
    {
        if (StatusText != null)
            StatusText.Text = text;
    }
}
