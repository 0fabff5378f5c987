using Newtonsoft.Json;
using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// An authored interactive moment: the timeline to play, the actors to spawn, the branches each outcome takes, the
/// minigame steps, the lead-in and follow-ups, the slow motion of the player's window and the commentary of each outcome.
/// Other scenarios, the timeline and the catalog are named by resource path and looked up on first use.
/// </summary>
public sealed class ScenarioData : IScenarioData
{
    private ScenarioData? leadIn, successFollowUp, failureFollowUp;
    private ScenarioCatalog? catalog;
    private TimelineAsset? timeline;
    private bool timelineLooked;

    /// <summary>The scenario's asset name: the name played scenarios are recorded by.</summary>
    public string Name { get; set; } = "";

    /// <summary>The UI id of the choice panel the filler handler shows; empty for none.</summary>
    public string ChoicePanelId { get; set; } = "";

    /// <summary>The commentary of each outcome.</summary>
    [JsonProperty(ItemConverterType = typeof(DialogueTreeReferenceConverter))]
    public Dictionary<ScenarioOutcome, GraphAsset?> OutcomeDialogues { get; set; } = [];

    /// <summary>The commentary of an outcome that has none of its own, or null.</summary>
    [JsonConverter(typeof(DialogueTreeReferenceConverter))]
    public GraphAsset? FallbackOutcomeDialogue { get; set; }

    public ScenarioKind Kind { get; set; } = ScenarioKind.Shooting;

    /// <summary>How the goal mouth scores the shot: plainly, or by its corners (the top corners above all).</summary>
    public ScenarioGoalMouth GoalMouth { get; set; } = ScenarioGoalMouth.Plain;

    /// <summary>The resource path of the scenario played before this one.</summary>
    [JsonProperty("LeadIn")]
    public string? LeadInPath { get; set; }

    [JsonProperty("SuccessFollowUp")]
    public string? SuccessFollowUpPath { get; set; }

    [JsonProperty("FailureFollowUp")]
    public string? FailureFollowUpPath { get; set; }

    public ScenarioMinigameStep[] MinigameSteps { get; set; } = [];

    /// <summary>The time scale of slow motion while the player acts.</summary>
    public float SlowMotionScale { get; set; } = 0.03f;

    /// <summary>Seconds of slow motion, and the length of every handler's action window.</summary>
    public float SlowMotionDuration { get; set; } = 2.5f;

    /// <summary>The resource path of the timeline (a registered <see cref="TimelineAsset"/>, under <see cref="ScenarioShots.TimelineFolder"/>).</summary>
    [JsonProperty("Timeline")]
    public string? TimelinePath { get; set; }

    /// <summary>The track whose bound object carries the dialogue view.</summary>
    public string DialogueViewTrack { get; set; } = "";

    /// <summary>The resource path of the catalog that supplies a dialogue scenario's entries.</summary>
    [JsonProperty("Catalog")]
    public string? CatalogPath { get; set; }

    public List<ScenarioBranch>? Branches { get; set; } = [];

    public ScenarioBranchSelector BranchSelector { get; set; } = new FirstBranchSelector();

    [JsonProperty(ItemConverterType = typeof(KindJsonConverter<IScenarioBinding>))]
    public List<IScenarioBinding>? Bindings { get; set; }

    /// <summary>Played before this scenario, unless the play is core or automatic.</summary>
    [JsonIgnore]
    public ScenarioData? LeadIn
    {
        get => leadIn ??= ScenarioLibrary.Load(LeadInPath);
        set => (leadIn, LeadInPath) = (value, null);
    }

    /// <summary>Queued after a successful outcome.</summary>
    [JsonIgnore]
    public ScenarioData? SuccessFollowUp
    {
        get => successFollowUp ??= ScenarioLibrary.Load(SuccessFollowUpPath);
        set => (successFollowUp, SuccessFollowUpPath) = (value, null);
    }

    /// <summary>Queued after a failed outcome.</summary>
    [JsonIgnore]
    public ScenarioData? FailureFollowUp
    {
        get => failureFollowUp ??= ScenarioLibrary.Load(FailureFollowUpPath);
        set => (failureFollowUp, FailureFollowUpPath) = (value, null);
    }

    [JsonIgnore]
    public ScenarioCatalog? Catalog
    {
        get => catalog ??= ScenarioLibrary.LoadCatalog(CatalogPath);
        set => (catalog, CatalogPath) = (value, null);
    }

    [JsonIgnore]
    public TimelineAsset? Timeline
    {
        get
        {
            // A timeline that is not there is looked for once, not on every question.
            if (!timelineLooked)
                (timeline, timelineLooked) = (string.IsNullOrEmpty(TimelinePath) ? null : Resources.Load<TimelineAsset>(TimelinePath), true);
            return timeline;
        }

        set => SetTimeline(value);
    }

    /// <summary>The commentary of exactly <paramref name="outcome"/>, else the fallback; null when there is neither.</summary>
    public GraphAsset? GetOutcomeDialogue(ScenarioOutcome outcome) =>
        OutcomeDialogues.GetValueOrDefault(outcome) ?? FallbackOutcomeDialogue;

    /// <summary>The branch selector's tracks at the start of the timeline; null when no branch matches.</summary>
    public string[]? SelectTracks() => SelectTracks(0f);

    public string[]? SelectTracks(float elapsedTime) => BranchSelector.SelectTracks(this, elapsedTime);

    public ScenarioBranch? FindBranch(int index) => Branches?.Find(b => b.Index == index);

    public void SetTimeline(TimelineAsset? asset)
    {
        (timeline, timelineLooked) = (asset, true);
        TimelinePath = null;
    }

    public void AddBinding(IScenarioBinding binding)
    {
        ArgumentNullException.ThrowIfNull(binding);
        (Bindings ??= []).Add(binding);
    }

    /// <summary>Team footballers whose first own track is a rival's wear the vest.</summary>
    public void MarkRivalBindings()
    {
        foreach (var binding in Bindings?.OfType<ScenarioTeamActorBinding>() ?? [])
        {
            if (binding.OwnTracks is [var first, ..] && first.Contains("Rival", StringComparison.Ordinal))
                binding.vest = true;
        }
    }

    public override string ToString() => $"scenario '{Name}'";
}
