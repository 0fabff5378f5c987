using Managers;
using UI.Hud;
using UI.Input;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// Something the player can use: up to four <see cref="Interaction"/>s, one per on-screen option. Choosing one begins
/// the player's interaction, pushes "InteractionPanelGroup" and runs the option's action; the action's end (the
/// station exit action) runs the object's exit workers, ends the interaction and pops the group.
/// </summary>
public sealed class InteractObject : Component
{
    public const string InteractTag = "InteractObject";
    public const string UntaggedTag = "Untagged";

    public bool used;
    public bool available = true;
    public bool hidden;
    public float interactionDistance = 3f;
    public Interaction[] interactions = [];
    public SceneObject[] exitWorkerObjects = [];
    public List<IStateWorker> exitWorkers = [];
    public IPlayerController? player;
    public string? inputCommandId;
    public readonly SceneEvent onFocus = new();
    public readonly SceneEvent onUnfocus = new();

    private bool exitWorkersResolved;

    /// <summary>Raised each time the interactions are fetched for display, so handlers can rename or replace entries first.</summary>
    public event Action<InteractObject, Interaction[]>? InteractionsRequested;

    public event Action<InteractObject, Interaction>? Interacted;

    /// <summary>An interaction of this object is running: from <see cref="Interact"/> until its exit action.</summary>
    public bool InUse { get; private set; }

    /// <summary>The options are shown with the label "Locked" and do nothing.</summary>
    public bool ShowsLocked => used && available && !hidden;

    /// <summary>Why the options are locked, as a localization key, told in the toast when one is chosen; empty tells nothing.</summary>
    public string lockReason = "";

    protected override void Awake() => RefreshTag();

    protected override void Start()
    {
        if (!exitWorkersResolved)
        {
            exitWorkers.AddRange(WorkerResolver.Resolve(exitWorkerObjects));
            exitWorkersResolved = true;
        }

        BindInteractions();
    }

    public Interaction[] GetInteractions()
    {
        InteractionsRequested?.Invoke(this, interactions);
        return interactions;
    }

    public void Interact(int interactionIndex, IPlayerController player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (used && ShowsLocked && lockReason.Length > 0)
            UI.MessageToast.ShowText(lockReason);
        if (used || interactionIndex < 0 || interactionIndex >= interactions.Length)
            return;
        var entry = interactions[interactionIndex];
        this.player = player;
        Interacted?.Invoke(this, entry);
        if (MobileUISystem.Instance is { } mobile)
        {
            if (entry.name == "Sit")
                mobile.UIMode = MobileUISystem.Mode.Sit;
            else if (entry.name == "Decorate")
                AdsController.Instance?.HideBannerAd();
        }

        // An option with nothing to run would leave the group pushed for good: nothing would ever call the exit action.
        if (!entry.HasRunnableAction)
        {
            Log.Warning($"[{WorkerResolver.LogChannel}] '{SceneObject.Path}': option '{entry.name}' has no action to run.");
            return;
        }

        InUse = true;
        inputCommandId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.InteractionPanelGroup, InteractionPanel.NoHints());
        player.BeginInteraction();
        entry.Execute(player);
    }

    public void Focus() => onFocus.Invoke();

    public void Unfocus() => onUnfocus.Invoke();

    public IPlayerController? GetPlayer() => player;

    public void MarkUsed() => used = true;

    public void ClearUsed() => used = false;

    public void Enable()
    {
        available = true;
        RefreshTag();
    }

    public void Disable()
    {
        available = false;
        RefreshTag();
    }

    public void SetHidden(bool value)
    {
        hidden = value;
        RefreshTag();
    }

    public void OnPlacedItemChanged(PlacedItemArgs args)
    {
        available = args.IsPlaced;
        RefreshTag();
    }

    public void SetInteractable(bool isInteractable)
    {
        used = !isInteractable;
        SetCollidersEnabled(isInteractable);
    }

    public void SetCollidersEnabled(bool isAvailable)
    {
        foreach (var collider in SceneObject.Components.OfType<Collider>())
            collider.Enabled = isAvailable;
    }

    public void SetInteractions(Interaction[] events)
    {
        interactions = events ?? [];
        BindInteractions();
    }

    public void SetInteraction(int index, Interaction interaction)
    {
        if (index < 0 || index >= interactions.Length)
        {
            Log.Error($"[{WorkerResolver.LogChannel}] SetEventInfo: Event index out of range");
            return;
        }

        interactions[index] = interaction;
        interaction.Bind(OnInteractionExit);
    }

    public void SetFirstInteractionName(string info) => Rename(0, info);

    public void SetSecondInteractionName(string info) => Rename(1, info);

    public void SetThirdInteractionName(string info) => Rename(2, info);

    public void SetFourthInteractionName(string info) => Rename(3, info);

    /// <summary>The tag decides detection: only an available, shown object is tagged <see cref="InteractTag"/>.</summary>
    public void RefreshTag() => SceneObject.Tag = !available || hidden ? UntaggedTag : InteractTag;

    private void BindInteractions()
    {
        foreach (var interaction in interactions)
            interaction.Bind(OnInteractionExit);
    }

    private void Rename(int index, string info)
    {
        if (index >= interactions.Length)
        {
            Log.Error($"[{WorkerResolver.LogChannel}] SetEventInfo: Event index out of range");
            return;
        }

        interactions[index].SetName(info);
    }

    // The station exit action of every entry. Only the first call after an Interact counts, so an action that exits
    // twice cannot run the exit workers twice or pop someone else's group.
    private void OnInteractionExit()
    {
        if (!InUse)
            return;
        InUse = false;
        WorkerResolver.Run(exitWorkers, player, null);
        var command = inputCommandId;
        inputCommandId = null;
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(command);
        player?.EndInteraction();
        if (MobileUISystem.Instance is { } mobile && mobile.UIMode == MobileUISystem.Mode.Sit)
            mobile.ShowNormal();
    }
}
