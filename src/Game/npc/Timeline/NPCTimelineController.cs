using Managers;
using NPCWorldGeneratorSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem;

/// <summary>
/// Plays an NPC's timelines (its template's and its station's, by id) on the station's director, with the timeline's
/// tracks bound by name to the NPC's parts; the body track of the other gender is muted.
/// </summary>
public sealed class NPCTimelineController : Component
{
    public const string ControllerTrack = "NPCControllerTrack";
    public const string AgentInteractionTrack = "NPCAgentInteractionTrack";
    public const string BrainTrack = "NPCBrainTrack";
    public const string DialogTrack = "NPCDialogTrack";
    public const string AnimationControllerTrack = "NPCAnimationControllerTrack";
    public const string MaleModelTrack = "NPCModelAnimatorTrack_Male";
    public const string FemaleModelTrack = "NPCModelAnimatorTrack_Female";

    public TimelineDirector? director;
    public TimelineController? binder;
    public Dictionary<string, NpcTimelineEntry> timelinesById = new(StringComparer.Ordinal);

    public NpcController? Npc { get; private set; }

    public event Action? TimelineStopped;

    /// <summary>Takes the station's director and the timelines of the NPC's template, then of its station; a second entry of one id is logged and left out.</summary>
    public void Init(NpcController npc, NpcStationMarker? station)
    {
        ArgumentNullException.ThrowIfNull(npc);
        Unsubscribe();
        Npc = npc;
        director = station?.director;
        binder = director is null ? null : new TimelineController(director);
        timelinesById = new(StringComparer.Ordinal);
        IEnumerable<NpcTimelineEntry> entries = npc.templateSetup?.timelines ?? [];
        foreach (var entry in entries.Concat(station?.setup?.timelines ?? []))
        {
            if (!timelinesById.TryAdd(entry.id, entry))
                LogChannel.Error(NPCRecord.LogChannelName, $"The timeline id '{entry.id}' is at the NPC and its station twice; only the first plays.");
        }

        if (director is not null)
        {
            director.Played += OnPlayed;
            director.Stopped += OnStopped;
        }
    }

    public void Activate()
    {
    }

    public void Deactivate()
    {
    }

    /// <summary>
    /// Plays the timeline <paramref name="id"/> from its start with the NPC's parts bound. An unknown id, or a station
    /// without a director, is logged and leaves the director as it was.
    /// </summary>
    public bool Play(string id)
    {
        if (director is null || binder is null)
        {
            LogChannel.Error(NPCRecord.LogChannelName, $"The NPC {Npc?.Record?.id} has no station director to play the timeline '{id}' on.");
            return false;
        }

        if (!timelinesById.TryGetValue(id, out var entry) || entry.timeline is null)
        {
            LogChannel.Error(NPCRecord.LogChannelName, $"The NPC {Npc?.Record?.id} has no timeline '{id}'.");
            return false;
        }

        director.Stop();
        director.Asset = entry.timeline;
        Bind();
        MuteOtherGender(entry.timeline);
        director.Play();
        return true;
    }

    public void Stop() => director?.Stop();

    public void Pause() => director?.Pause();

    public void Resume() => director?.Resume();

    public void SetDirectorEnabled(bool active)
    {
        if (director is not null)
            director.Enabled = active;
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Bind()
    {
        var npc = Npc!; // Play runs after Init
        var body = npc.animationController;
        binder!.BindTrack(ControllerTrack, npc.SceneObject);
        binder.BindTrack(AgentInteractionTrack, npc.agentLocator?.SceneObject);
        binder.BindTrack(BrainTrack, (npc.brain as Component)?.SceneObject);
        binder.BindTrack(DialogTrack, npc.dialogController?.SceneObject);
        binder.BindTrack(AnimationControllerTrack, npc.stationAnimator?.SceneObject);
        binder.BindTrack(MaleModelTrack, body?.animationPlayer?.SceneObject);
        binder.BindTrack(FemaleModelTrack, body?.animationPlayer?.SceneObject);
    }

    // Mutes take effect as the director builds its playback graph on Play.
    private void MuteOtherGender(TimelineAsset timeline)
    {
        bool female = Npc?.animationController?.gender == NpcGender.Female;
        foreach (var track in timeline.Tracks)
        {
            if (track.Name == FemaleModelTrack)
                track.Muted = !female;
            else if (track.Name == MaleModelTrack)
                track.Muted = female;
        }
    }

    private void OnPlayed(TimelineDirector played)
    {
    }

    private void OnStopped(TimelineDirector stopped) => TimelineStopped?.Invoke();

    private void Unsubscribe()
    {
        if (director is null)
            return;
        director.Played -= OnPlayed;
        director.Stopped -= OnStopped;
    }
}
