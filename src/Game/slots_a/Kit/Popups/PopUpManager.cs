namespace Varlo;

/// <summary>
/// What both kits' popup managers are alike in: one live manager per kit (the first made serves, later ones remove
/// themselves), the list of the popups it made that have not closed (the machine waits while any is open), and the
/// activity of the controls under it.
/// </summary>
public abstract class PopUpManager<TManager, TPopUp> : Component
    where TManager : PopUpManager<TManager, TPopUp>
    where TPopUp : Component
{
    private static TManager? instance;

    private List<TPopUp>? openPopUps;

    static PopUpManager() => ProcessStatics.OnReset(() => instance = null);

    public static TManager? Instance => instance;

    /// <summary>The last activity given to the controls under the manager.</summary>
    public bool ControlsActive { get; private set; }

    /// <summary>True when no popup the manager made is open, or still closing; a destroyed popup no longer counts.</summary>
    public bool HasNoOpenPopUps => openPopUps is null || openPopUps.TrueForAll(p => p.IsDestroyed);

    protected override void Awake()
    {
        if (KitInstance.ClaimOrRemove(ref instance, (TManager)this))
            openPopUps = [];
    }

    protected override void OnDestroy() => KitInstance.Release(ref instance, (TManager)this);

    public IReadOnlyList<TPopUp> GetOpenPopUps() => openPopUps ?? [];

    internal void Forget(TPopUp popUp) => openPopUps?.Remove(popUp);

    /// <summary>Lists <paramref name="popUp"/> as open.</summary>
    protected void AddOpen(TPopUp popUp) => (openPopUps ??= []).Add(popUp);

    /// <summary>Takes <paramref name="popUp"/> off the open list; false when it was not on it.</summary>
    protected bool RemoveOpen(TPopUp popUp) => openPopUps?.Remove(popUp) == true;

    /// <summary>The first listed popup still standing whose description is <paramref name="description"/>.</summary>
    protected TPopUp? FindOpen(string? description, Func<TPopUp, string> describe) =>
        DescriptionLookup.Find(openPopUps, description, p => p.IsDestroyed ? null : describe(p), "Window not found : ");

    /// <summary>Makes every active button, toggle and input field under the manager interactable or not.</summary>
    protected void ApplyControlsActivity(bool activity)
    {
        ControlsActive = activity;
        GuiController.SetInteractable(SceneObject, activity, includeInactive: false);
    }
}
