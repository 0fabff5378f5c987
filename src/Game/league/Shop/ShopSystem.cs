using League.Finance;
using Managers;

namespace Shop;

/// <summary>Shows and hides the scene's shop overlay and credits money to the player through the finance service.</summary>
public sealed class ShopSystem : Component
{
    public const string EarnDescription = "Shop";

    private IFinanceManager? finance;

    /// <summary>The scene's shop: the last one created.</summary>
    public static ShopSystem? Instance { get; private set; }

    public CanvasGroup? Overlay { get; set; }

    protected override void Awake() => Instance = this;

    protected override void Start() => finance = ServiceLocator.Get<IFinanceManager>();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void EnableCanvasGroup() => SetOverlay(true);

    public void DisableCanvasGroup() => SetOverlay(false);

    private void SetOverlay(bool shown)
    {
        if (Overlay is null)
            return;
        // A hidden overlay is also inactive, so that nothing finds its texts and buttons while it cannot be seen.
        Overlay.SceneObject.SetActive(shown);
        Overlay.Alpha = shown ? 1f : 0f;
        Overlay.BlocksRaycasts = shown;
        Overlay.Interactable = shown;
    }

    /// <summary>One earning of topic Shopping; a negative value lowers the money, as the finance service takes a covered loss.</summary>
    public void EarnMoney(float value) =>
        (finance ?? ServiceLocator.Get<IFinanceManager>())?.Earn(new TransactionRequest(TransactionTopic.Shopping, value, EarnDescription));
}
