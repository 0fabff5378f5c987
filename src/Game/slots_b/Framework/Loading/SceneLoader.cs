namespace Varlone;

/// <summary>
/// Slot kit B's scene loader: changes the kit's scene behind a loading popup whose bar fills in at least 25 steps at a
/// pace that adapts to the real build, and lets the new scene in only once the bar is full. As kit A's loader does,
/// it loads only the kit's own scenes, built inside the world that holds the machine; the game's scenes and worlds
/// are never loaded from here, a second load while one runs and an unknown or failing scene are logged and change
/// nothing. It is kit B's own single instance, so both kits' loaders can stand in one scene.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "Kit B's scenes set the loading popup by this name.")]
public sealed class SceneLoader : Varlo.SceneLoader
{
    private ValueView? progressView;
    private PopUpTemplate? loaderTemplate;
    private GuiController? gui;

    private static SceneLoader? instance;

    static SceneLoader() => ProcessStatics.OnReset(() => instance = null);

    /// <summary>Kit B's one live scene loader.</summary>
    public static new SceneLoader? Instance => instance;

    /// <summary>The loading popup, shown through the popup manager; without one a load runs with no popup and no settling wait.</summary>
    public PopUpTemplate? loaderPopUpTemplate
    {
        get => loaderTemplate;
        set
        {
            loaderTemplate = value;
            showLoadingPopup = value is null ? null : () => Gui?.ShowPopUp(value)?.SceneObject;
            closeLoadingPopup = value is null ? null : static popup => popup.GetComponent<PopUpsController>()?.CloseWindow();
        }
    }

    /// <summary>Kit B's popup manager, looked up when first needed and kept while it stands.</summary>
    public new GuiController? Gui
    {
        get
        {
            if (gui is not { IsDestroyed: false })
                gui = GuiController.Instance is { IsDestroyed: false } found ? found : null;
            return gui;
        }
    }

    public static new string GetActiveSceneName() => Instance?.ActiveScene?.Name ?? "";

    public static new int GetActiveSceneIndex() => Instance?.ActiveScene?.BuildIndex ?? -1;

    protected override bool TryClaimInstance() => Varlo.KitInstance.Claim(ref instance, this);

    protected override void ReleaseInstance() => Varlo.KitInstance.Release(ref instance, this);

    protected override void FindProgressView(SceneObject? popup) =>
        progressView = popup?.GetComponentInChildren<ValueView>(includeInactive: true);

    protected override void ShowProgress(float value) => progressView?.SetValue(value);
}
