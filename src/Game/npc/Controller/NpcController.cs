using NPCWorldGeneratorSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem;

/// <summary>
/// The root of one NPC in a world: bound once to its record, station and body, then activated; it drives its parts in
/// a fixed order and saves a known NPC's record when deactivated. Parts that are not there (a template without a brain
/// or an action menu) are skipped.
/// </summary>
public sealed partial class NpcController : Component, INpcRecordSource
{
    public NPCDialogController? dialogController;
    public NpcAgentLocator? agentLocator;
    public NPCTimelineController? timelineController;
    public NpcStationAnimator? stationAnimator;
    public INpcBrain? brain;
    public INpcActionSource? interactionController;
    public INpcAutographSource? autographRequest;
    public NpcTemplateSetup? templateSetup;
    public INpcLlmChat? llmDialogController;
    public NpcAnimationController? animationController;
    public SceneObject? speechBubble;
    public NpcStationMarker? station;
    public NpcWorldActor? worldActor;

    /// <summary>Seconds the NPC looks at the camera when a random talk starts.</summary>
    public float lookDuration = 2f;

    public bool onDate;

    public NPCRecord? Record { get; private set; }

    public NpcWorldGenerator? Generator { get; private set; }

    public bool IsActive { get; private set; }

    public event Action? Activated;

    public event Action? RecordChanged;

    /// <summary>
    /// Takes the record, station and body and binds the parts in order. False, logged, when there is no body: the
    /// generator then drops this NPC.
    /// </summary>
    public bool Bind(NPCRecord record, NpcStationMarker? station, NpcWorldGenerator? generator, NpcAnimationController? body)
    {
        ArgumentNullException.ThrowIfNull(record);
        Record = record;
        Generator = generator;
        this.station = station;
        station?.MarkTaken();
        animationController ??= body ?? SceneObject.GetComponentInChildren<NpcAnimationController>();
        if (animationController is null)
        {
            LogChannel.Error(NPCRecord.LogChannelName, "No NPCModelController for " + record.id);
            return false;
        }

        AttachSpeechBubble(animationController);
        worldActor = animationController.worldActor;
        worldActor?.Bind(this);
        dialogController ??= SceneObject.GetComponentInChildren<NPCDialogController>();
        if (record.IsSaved)
            record.LoadFromContainer();
        SetUpDialog(record);
        BindParts();
        return true;
    }

    public void Activate()
    {
        dialogController?.Activate();
        animationController?.Activate();
        stationAnimator?.PlayDefault();
        timelineController?.Activate();
        brain?.Activate();
        worldActor?.Activate();
        interactionController?.Activate();
        autographRequest?.Activate();
        llmDialogController?.Activate();
        if (Record is not null)
            Record.Changed += OnRecordChanged;
        IsActive = true;
        OnActivated();
    }

    public void Deactivate()
    {
        if (!IsActive)
            return;
        if (Record is not null)
            Record.Changed -= OnRecordChanged;
        SaveRecord();
        brain?.Deactivate();
        timelineController?.Deactivate();
        animationController?.Deactivate();
        dialogController?.Deactivate();
        worldActor?.Deactivate();
        interactionController?.Deactivate();
        autographRequest?.Deactivate();
        llmDialogController?.Deactivate();
        IsActive = false;
    }

    public NPCRecord? NpcRecord => Record;

    public NPCRecord? GetNpcRecord() => Record;

    public void OnActivated() => Activated?.Invoke();

    public void OnRecordChanged() => RecordChanged?.Invoke();

    protected override void Update()
    {
        if (IsActive)
            brain?.Tick();
    }

    private void AttachSpeechBubble(NpcAnimationController body)
    {
        if (speechBubble is null)
            return;
        speechBubble.Transform.SetParent(body.headAnchor ?? body.Transform, false);
        speechBubble.Transform.LocalPosition = new System.Numerics.Vector3(-0.2f, 0f, 0f);
    }

    private void SetUpDialog(NPCRecord record)
    {
        if (dialogController is null)
            return;
        dialogController.Setup(this, record.dialogProfile, record.DialogUserData, record.portrait);
        if (dialogController.actor is { } actor)
            actor.actorName = record.nameKey;
    }

    private void BindParts()
    {
        animationController!.Bind(this); // set by Bind before the parts are bound
        agentLocator ??= GetComponent<NpcAgentLocator>();
        agentLocator?.Bind(this, station);
        stationAnimator ??= GetComponent<NpcStationAnimator>();
        stationAnimator?.Bind(this, station, animationController);
        timelineController ??= GetComponent<NPCTimelineController>();
        timelineController?.Init(this, station);
        brain ??= SceneObject.GetComponentInChildren<INpcBrain>();
        brain?.Bind(this);
        interactionController ??= SceneObject.GetComponentInChildren<INpcActionSource>();
        interactionController?.Bind(this);
        autographRequest ??= SceneObject.GetComponentInChildren<INpcAutographSource>();
        autographRequest?.Bind(this);
        llmDialogController?.Bind(this);
    }
}
