using Managers;
using NPCBehaviorSystem.NPCInteractionActions;
using NPCBehaviorSystem.Utilities;
using TimeSystem;
using UI;
using UI.Radial;
using util.NPCSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace NPCBehaviorSystem;

/// <summary>
/// Runs the NPC's "Actions" option: binds the NPC's actions once per activation, opens its radial menu with one item
/// per action and a last "Exit", runs one chosen action at a time, keeps each action's uses of the day in the
/// data-container service (container "id Actions"), holds the game clock while the interaction lasts and, when it
/// ends, lets the clock go on by the game minutes the finished actions cost.
/// </summary>
public sealed partial class NPCInteractionController : Component, INpcActionSource, INPCInteractionHost
{
    [Engine.UI.LocalizationKeys(Prefix = RadialMenuItem.KeyPrefix)]
    public const string ExitTitle = "Exit";
    public const string ExitIcon = "npcAction_Exit";
    public const string ContainerSuffix = " Actions";

    public Action? stationExit;
    public IPlayerController? player;
    public List<INPCInteractionAction> actions = [];
    public List<RadialMenuItem> menuItems = [];
    public NpcRadialMenuView? menuView;
    public bool busy;
    public int pendingMinutes;
    public IDataContainerManager? dataContainers;
    public ITimeManager? timeManager;
    public string containerName = "";
    public bool actionsAllowed = true;
    public SocialScorePopup? scorePopup;

    /// <summary>The heart that rises over the head with the gain.</summary>
    public UI.Widgets.DateHintPopup? dateHint;

    private bool clockHeld;
    private bool popupShown;

    public NpcController? Npc { get; private set; }

    public INPCInteractionAction? CurrentAction { get; private set; }

    public event Action? MenuOpened;

    public event Action? InteractionEnded;

    public bool IsBusy => busy;

    public bool CanOfferActions =>
        Npc?.Record is { IsSaved: true, actionsEnabled: true } && actionsAllowed && actions.Count > 0;

    void INpcPart.Bind(NpcController controller) => Init(controller);

    void INpcPart.Activate() => BuildActions();

    void INpcPart.Deactivate() => ResetState();

    public void Init(NpcController npc)
    {
        ArgumentNullException.ThrowIfNull(npc);
        Npc = npc;
        actions = [];
        timeManager = ServiceLocator.Get<ITimeManager>();
        scorePopup ??= npc.SceneObject.GetComponentInChildren<SocialScorePopup>(includeInactive: true);
        dateHint ??= npc.SceneObject.GetComponentInChildren<UI.Widgets.DateHintPopup>(includeInactive: true);
    }

    /// <summary>
    /// Binds the record's actions, then the ones every known NPC offers, then the world dog's, each with its stored count.
    /// </summary>
    public void BuildActions()
    {
        busy = false;
        menuItems = [];
        actions = [];
        if (Npc?.Record is not { } record)
            return;
        dataContainers ??= ServiceLocator.Get<IDataContainerManager>();
        containerName = record.id + ContainerSuffix;
        foreach (var template in record.actions)
            actions.Add(AttachAction(template));
        if (!record.noDefaultActions && record.IsSaved)
        {
            foreach (var template in NpcActionLibrary.Current.actions)
                actions.Add(AttachAction(template));
        }

        // A stranger never offers actions, so binding the dog's for it would only store counts under no NPC.
        if (record.IsSaved && Dog() is { } dog)
        {
            foreach (var template in dog.GetActions())
                actions.Add(AttachAction(template));
        }
    }

    /// <summary>A random spot of the world dog's; null when the NPC's world has no dog or the dog no spots.</summary>
    public DogSpot? PickDogSpot() => Dog()?.PickRandomSpot();

    /// <summary>A bound copy of <paramref name="action"/> with its stored uses of the day.</summary>
    public INPCInteractionAction AttachAction(INPCInteractionAction action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var bound = action.Bind(this);
        bound.SetSequence(dataContainers?.GetInt(containerName, bound.Id, bound.DefaultUseCount) ?? bound.DefaultUseCount);
        return bound;
    }

    public void EnableActions() => actionsAllowed = true;

    public void DisableActions() => actionsAllowed = false;

    public IInteractionAction CreatePlayerInteraction()
    {
        var interaction = new InteractionExternal();
        interaction.SetInteractEvent((playerController, exit) =>
        {
            stationExit = exit;
            LogChannel.Info(NPCRecord.LogChannelName, "Execute InteractionExternal");
            player = playerController;
            player?.BeginInteraction();
            InteractionPanel.GetInstance()?.ShowForInteraction(interaction);
            stationExit += ExitInteraction;
            interaction.onExit += ExitInteraction;
            OpenInteractionMenu();
        });
        return interaction;
    }

    public NPCInteractionController GetInteractionController() => this;

    public void Run(INPCInteractionAction action, Action? exitAction)
    {
        ArgumentNullException.ThrowIfNull(action);
        scorePopup?.SceneObject.SetActive(false);
        dateHint?.Hide();
        Npc?.EnterActionState();
        if (actions.Contains(action))
            Npc?.animationController?.StopLookAt();
        CurrentAction = action;
        busy = true;
        action.Start(exitAction);
    }

    public void Exit()
    {
        if (CurrentAction?.ParentAction is { } parent)
        {
            CurrentAction = parent;
            return;
        }

        CurrentAction = null;
        busy = false;
    }

    /// <summary>Ends the whole interaction, unless the current action still runs.</summary>
    public void ExitInteraction()
    {
        LogChannel.Info(NPCRecord.LogChannelName, "Exit Action");
        if (CurrentAction is { IsRunning: true })
            return;
        Npc?.EnterDefault();
        var exit = stationExit;
        stationExit = null;
        exit -= ExitInteraction;
        exit?.Invoke();
        Exit();
        HideMenu();
        menuView = null;
        SetHudVisible(true);
        player?.EndInteraction();
        InteractionPanel.GetInstance()?.SetActionAvailable(NPCInteractionActionBase.ExitAction, true);
        Npc?.animationController?.StopLookAt();
        ReleaseInput();
        ReleaseClock();
        InteractionEnded?.Invoke();
        pendingMinutes = 0;
    }

    public void ExitManually()
    {
        LogChannel.Info(NPCRecord.LogChannelName, "Exit Manual");
        stationExit?.Invoke();
    }

    public void ResetState() => busy = false;

    public void AddPendingMinutes(int minutesAmount) => pendingMinutes += minutesAmount;

    protected override void Update()
    {
        if (busy)
            CurrentAction?.Update(Time.Delta);
        if (popupShown && scorePopup is { IsRising: false })
        {
            popupShown = false;
            scorePopup.SceneObject.SetActive(false);
        }
    }

    // The dog lives beside the generator of the world the NPC stands in.
    private DogBehavior? Dog() => Npc?.Generator is { IsDestroyed: false } generator ? generator.SceneObject.GetComponent<DogBehavior>() : null;

    private void OpenInteractionMenu()
    {
        HoldClock();
        TakeInput();
        if (!OpenActionMenu(UIIds.NpcRadialMenuView, actions, ExitInteraction))
            return;
        Npc?.animationController?.LookAtCamera();
        SetHudVisible(false);
    }

    private void HoldClock()
    {
        if (clockHeld)
            return;
        timeManager?.PauseClock();
        clockHeld = true;
    }

    private void ReleaseClock()
    {
        if (clockHeld)
        {
            clockHeld = false;
            timeManager?.ResumeClock();
        }

        if (pendingMinutes != 0)
            timeManager?.AddTime(pendingMinutes, 0, 0, 0, 0);
    }
}
