using Managers;
using SaveLoadSystem;
using util.DialogSystem.UI;

namespace util.DialogSystem;

/// <summary>
/// A speaker's branches and how one of them runs: picks the enabled branch of highest priority (an enabled override
/// first), asks the dialog service to run it, binds a view, runs its tree with the speaker's actor, and at the end
/// applies the end modifiers, saves the speaker's dialog state, closes the view and tells the service.
/// </summary>
public partial class DialogController : Component
{
    public const string LogChannelName = "Dialog";

    /// <summary>The actor name the player speaks as in every tree a controller starts; the instigator speaks it while no player is there.</summary>
    public const string PlayerActorName = "Player";

    public DialogueTreeController? dialogueTreeController;

    /// <summary>The speaker's own variables; kept in the user data when <see cref="saveBlackboard"/> is set.</summary>
    public Blackboard blackboard = new();

    public DialogActor? actor;

    public DialogBranchList branchList = new();

    /// <summary>Played before all others while enabled; dropped once it has been played.</summary>
    public DialogBranch? overrideBranch;

    public DialogViewBase? oneLinerView;

    public bool useCustomConversationView;

    public DialogViewBase? customConversationView;

    public bool saveBlackboard;

    private List<DialogBranch> branches = [];

    // The end callbacks, made once: a speaker's lines follow one another (the commentary's several a minute).
    private Action<bool>? dialogEnded;
    private Action? viewClosed;

    public event Action? OnInitialized;

    public event Action? OnDialogStarted;

    public event Action? OnDialogFinished;

    /// <summary>The run-time copies of the authored branches, kept sorted by priority.</summary>
    public virtual List<DialogBranch> Branches
    {
        get => branches;
        set => branches = value ?? [];
    }

    public IDialogManager? Manager { get; private set; }

    public DialogBranch? CurrentBranch { get; private set; }

    public DialogViewBase? CurrentView { get; private set; }

    public DialogRequest? CurrentRequest { get; private set; }

    public Blackboard? TreeBlackboard { get; private set; }

    public DialogKind CurrentKind { get; private set; } = DialogKind.Conversation;

    /// <summary>From <see cref="StartBranch"/> until the dialog ended.</summary>
    public bool IsRunning { get; private set; }

    public bool IsInitialized { get; private set; }

    public virtual void Setup(DialogBranchList branchList, DialogUserData? dialogUserData, DialogPortrait? portrait)
    {
        ArgumentNullException.ThrowIfNull(branchList);
        this.branchList = branchList;
        if (portrait != null && actor != null)
            ApplyPortrait(portrait);
        branchList.BindController(this);
        Manager = ServiceLocator.Get<IDialogManager>();
        dialogueTreeController ??= GetComponent<DialogueTreeController>() ?? SceneObject.AddComponent<DialogueTreeController>();
        actor ??= GetComponent<DialogActor>();
        actor?.SetUserData(dialogUserData);
        BuildBranches();
        LoadUserData();
        IsInitialized = true;
        RaiseInitialized();
    }

    public virtual void RaiseInitialized() => OnInitialized?.Invoke();

    public virtual void ApplyPortrait(DialogPortrait portrait)
    {
        ArgumentNullException.ThrowIfNull(portrait);
        if (actor is null)
            return;
        if (portrait.texture != null)
            actor.portrait = portrait.texture;
        if (portrait.sprite != null)
            actor.portraitSprite = portrait.sprite;
        actor.dialogueColor = portrait.nameColor;
    }

    public virtual void BuildBranches()
    {
        Branches = [.. branchList.branches.Select(b => b.Clone())];
        SortBranches();
    }

    /// <summary>Runs when the speaker is enabled.</summary>
    public virtual void Activate()
    {
    }

    /// <summary>Runs when the speaker is disabled.</summary>
    public virtual void Deactivate()
    {
    }

    public virtual bool HasDialog() => overrideBranch is { } o && o.IsEnabled() || Branches.Any(b => b.IsEnabled());

    /// <summary>An enabled override branch, else the enabled branch of highest priority (the earlier of equals); null when none is enabled.</summary>
    public virtual DialogBranch? PickBranch()
    {
        if (overrideBranch is { } o && o.IsEnabled())
            return o;
        SortBranches();
        return Branches.Find(b => b.IsEnabled());
    }

    public virtual DialogBranch? FindBranch(string targetBranchId) => Branches.Find(b => b.id == targetBranchId);

    public void StartAvailableDialog()
    {
        if (PickBranch() is { } branch)
            StartDialog(branch);
        else
            LogChannel.Info(LogChannelName, "No Conversation available for " + actor?.actorName);
    }

    /// <summary>Runs <paramref name="dialogueBundle"/> as a one-off branch outside the branch list, never saved under a branch id.</summary>
    public virtual void StartDialog(DialogRequest dialogueBundle)
    {
        ArgumentNullException.ThrowIfNull(dialogueBundle);
        var branch = new ConditionalDialogBranch { request = dialogueBundle, priority = 1f, isTemporary = true };
        branch.SetEnabled(true);
        StartDialog(branch);
    }

    public virtual void StartDialog(DialogBranch dialogBranch)
    {
        ArgumentNullException.ThrowIfNull(dialogBranch);
        if (Manager is null)
        {
            LogChannel.Error(LogChannelName, $"{SceneObject.Path} cannot start a dialog: it has no dialog service (set it up first).");
            return;
        }

        Manager.StartDialog(this, dialogBranch, dialogEnded ??= OnDialogEnded);
    }

    /// <summary>Starts the branch's tree; called by the dialog service once it admitted the dialog.</summary>
    public virtual void StartBranch(DialogBranch dialogBranch, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(dialogBranch);
        CurrentBranch = dialogBranch;
        IsRunning = true;
        CurrentRequest = dialogBranch.CreateRequest() ?? new DialogRequest { kind = dialogBranch.GetKind() };
        CurrentKind = dialogBranch.GetKind();
        CurrentView = GetView(CurrentKind);
        if (CurrentView is null)
        {
            // Without a view nobody would answer the tree: the dialog ends at once instead of holding the service.
            LogChannel.Error(LogChannelName, $"{SceneObject.Path} has no view for {CurrentKind} dialogs; the dialog ends at once.");
            callback(false);
            return;
        }

        CurrentView.Bind(this);
        var treeController = dialogueTreeController ??= GetComponent<DialogueTreeController>() ?? SceneObject.AddComponent<DialogueTreeController>();
        var tree = treeController.SetTree(CurrentRequest.tree);
        TreeBlackboard = tree?.Blackboard;
        if (Manager?.PlayerActor is { IsDestroyed: false } player)
            tree?.SetActor(PlayerActorName, player);
        LoadRequestState(CurrentRequest);
        CurrentBranch.OnStart(this);
        CurrentRequest.ApplyStartModifiers(this);
        RaiseDialogStarted();
        treeController.StartDialogue(actor, callback);
    }

    public virtual DialogViewBase? GetView(DialogKind kind) => kind switch
    {
        DialogKind.OneLiner => oneLinerView,
        _ => useCustomConversationView ? customConversationView : Manager?.CurrentView,
    };

    /// <summary>The tree's completion callback.</summary>
    public virtual void OnDialogEnded(bool success)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        CurrentRequest?.ApplyEndModifiers(this);
        CurrentBranch?.OnEnd(this);
        SaveUserData();
        if (CurrentBranch != null && CurrentBranch == overrideBranch)
            ClearOverrideBranch(overrideBranch);
        if (CurrentView is { } view)
            view.Close(viewClosed ??= OnViewClosed);
        else
            OnViewClosed();
    }

    public void OnViewClosed()
    {
        Manager?.Finish();
        OnDialogFinished?.Invoke();
    }

    public virtual void Stop()
    {
        if (!IsRunning)
            return;
        dialogueTreeController?.StopDialogue();
        if (IsRunning)
        {
            LogChannel.Warning(LogChannelName, $"{actor?.id}, dialog ended but controller still seems active. ({SceneObject.Path})");
            OnDialogEnded(false);
        }
    }

    public virtual void Pause() => dialogueTreeController?.PauseDialogue();

    public virtual void Resume() => dialogueTreeController?.ResumeDialogue();

    /// <summary>Orders <see cref="Branches"/> by descending priority, keeping the authored order of equals.</summary>
    public virtual void SortBranches() => Branches = [.. Branches.OrderByDescending(b => b.GetPriority())];

    public virtual void ClearOverrideBranch(DialogBranch? overrideBranch) => this.overrideBranch = null;

    public virtual void OnMultipleChoiceRequest(MultipleChoiceRequestInfo info) => CurrentView?.OnMultipleChoice(info);

    public virtual void OnSubtitlesRequest(SubtitlesRequestInfo info) => CurrentView?.OnSubtitles(info);

    public virtual void OnDialogueFinished(DialogueTree tree) => CurrentView?.OnDialogueFinished(tree);

    public virtual void OnDialoguePaused(DialogueTree tree) => CurrentView?.OnDialoguePaused(tree);

    public virtual void OnDialogueStarted(DialogueTree tree) => CurrentView?.OnDialogueStarted(tree);

    public void ShowRepeatingLine(SubtitlesRequestInfo subtitlesRequestInfo) => CurrentView?.ShowRepeatingLine(subtitlesRequestInfo);

    public void RaiseDialogStarted() => OnDialogStarted?.Invoke();

    /// <summary>Starts saving everything, without waiting.</summary>
    public void SaveGame()
    {
        if (ServiceLocator.Get<IDataManager>() is { } data)
            _ = data.SaveAllAsync();
    }

    public override string ToString() => SceneObject.Name;
}
