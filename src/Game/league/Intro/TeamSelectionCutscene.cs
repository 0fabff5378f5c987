using FootbalSystem.MatchEngine;
using Quarn.Utilities.Reward;
using util.DialogSystem;

namespace IntroSelectionSystem;

/// <summary>
/// The new club's welcome: the cut-scene's timeline holds at each dialogue signal for one line of the coach, a fan, a
/// team-mate, the president and the press, in that order, each picked at random from the scenario's catalog among the
/// entries whose first reward is a relationship of that kind; at its end it fades out and hands back.
/// </summary>
public sealed class TeamSelectionCutscene : ScenarioTimelinePlayer, ICurrentCatalogEntry, IDialogueRewardSource
{
    /// <summary>The timeline signal that stops for the next line.</summary>
    public const string NextDialogueSignal = "NextDialogue";

    /// <summary>The timeline signal that ends the cut-scene.</summary>
    public const string FinishSignal = "Finish";

    public const string UserDataId = "TeamSelectionCutscene";

    /// <summary>The kinds that speak, in their order.</summary>
    public static readonly IReadOnlyList<RelationshipKind> SpeakingKinds = [RelationshipKind.Coach, RelationshipKind.Fan, RelationshipKind.Team, RelationshipKind.President, RelationshipKind.Press];

    private readonly Dictionary<RelationshipKind, List<ScenarioCatalogEntry>> entriesByKind = [];
    private DialogController? dialogController;
    private int nextEntry;

    public TeamSelectionCutscene()
    {
        foreach (var kind in SpeakingKinds.Append(RelationshipKind.None))
            entriesByKind[kind] = [];
    }

    /// <summary>Draws the line of each kind.</summary>
    public Random Random { get; set; } = Random.Shared;

    /// <summary>One entry per speaking kind that has any, in kind order.</summary>
    public List<ScenarioCatalogEntry> PickedEntries { get; } = [];

    public ScenarioCatalogEntry? CurrentCatalogEntry { get; private set; }

    /// <summary>The reward lists of the line being spoken, as graphs claim them.</summary>
    public IReadOnlyList<IReadOnlyList<IReward>>? CurrentRewardContainers => CurrentCatalogEntry?.RewardContainers.Select(c => (IReadOnlyList<IReward>)c.rewards).ToList();

    /// <summary>Loads the timeline, readies the dialog controller and picks the five lines.</summary>
    public override void Prepare()
    {
        base.Prepare();
        var receiver = GetComponent<TimelineSignalReceiver>() ?? SceneObject.AddComponent(new TimelineSignalReceiver());
        receiver.SetReaction(NextDialogueSignal, NextDialogue);
        receiver.SetReaction(FinishSignal, Finish);
        StartDialogController();
        nextEntry = 0;
        CurrentCatalogEntry = null;
        SortEntriesByRole();
        PickEntries();
    }

    /// <summary>Holds the timeline (it stays playing) and starts the next picked line.</summary>
    public void NextDialogue()
    {
        if (!IsPlaying)
            return;
        if (Director is { State: DirectorState.Playing } director)
            director.RootSpeed = 0d;
        if (nextEntry >= PickedEntries.Count)
        {
            Log.Warning("The team-selection cut-scene has no line left for its dialogue signal; it plays on.");
            ResumeTimeline();
            return;
        }

        CurrentCatalogEntry = PickedEntries[nextEntry++];
        if (dialogController is null || CurrentCatalogEntry.Dialogue is null)
        {
            ResumeTimeline();
            return;
        }

        if (dialogController.actor != null)
            dialogController.actor.actorName = CurrentCatalogEntry.GetDisplayName();
        dialogController.StartDialog(DialogRequest.FromTree(CurrentCatalogEntry.Dialogue));
        // A line that cannot be shown must not hold the cut-scene for good.
        if (!dialogController.IsRunning)
            ResumeTimeline();
    }

    public void ResumeTimeline()
    {
        if (Director is { State: DirectorState.Playing } director)
            director.RootSpeed = 1d;
    }

    /// <summary>The timeline's end signal: as the end of any cut-scene.</summary>
    public void Finish() => End();

    /// <summary>A line still open when the cut-scene ends (a skip) closes with it, its box too.</summary>
    protected override void OnEnding()
    {
        if (dialogController is not { } dialog)
            return;
        var view = dialog.CurrentView;
        if (dialog.IsRunning)
            dialog.Stop();
        // A stopped line's box waits for the click that reads it on, which no one gives once the welcome is over.
        if (view is util.DialogSystem.UI.ConversationView { SceneObject.ActiveInHierarchy: true } box)
            box.CloseNow();
    }

    protected override void OnDestroy()
    {
        if (dialogController != null)
            dialogController.OnDialogFinished -= ResumeTimeline;
        base.OnDestroy();
    }

    private void StartDialogController()
    {
        if (dialogController != null)
            dialogController.OnDialogFinished -= ResumeTimeline;
        dialogController = GetComponent<DialogController>();
        if (dialogController is null)
            return;
        dialogController.OnDialogFinished += ResumeTimeline;
        dialogController.Setup(new DialogBranchList(), new DialogUserData { ownerId = UserDataId }, null);
    }

    private void SortEntriesByRole()
    {
        foreach (var list in entriesByKind.Values)
            list.Clear();
        var catalog = (ScenarioData as FootbalSystem.MatchEngine.ScenarioData)?.Catalog;
        foreach (var entry in catalog?.GetEntries() ?? [])
        {
            if (entry.RewardContainers.FirstOrDefault()?.rewards.FirstOrDefault() is RelationshipReward reward && entriesByKind.TryGetValue(reward.kind, out var list))
                list.Add(entry);
        }
    }

    private void PickEntries()
    {
        PickedEntries.Clear();
        foreach (var kind in SpeakingKinds)
        {
            var entries = entriesByKind[kind];
            if (entries.Count > 0)
                PickedEntries.Add(entries[Random.Next(entries.Count)]);
        }
    }
}
