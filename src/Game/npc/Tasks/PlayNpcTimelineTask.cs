using NPCBehaviorSystem.NPCBrains;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Plays a timeline of the graph's NPC from its station's idle and ends as the timeline stops; fails when it cannot play.</summary>
public sealed class PlayNpcTimelineTask : ActionTask
{
    public BBParameter<string> TimelineId { get; set; } = new("");

    private NPCTimelineController? timelines;
    // Made with the task, so the graph's reset to its built state keeps it: the task runs each time its NPC's state plays the timeline.
    private readonly Action timelineStopped;

    public PlayNpcTimelineTask() => timelineStopped = OnTimelineStopped;

    protected override void OnExecute()
    {
        var npc = Agent?.GetComponent<NPCBrain>()?.Npc;
        timelines = npc?.timelineController;
        if (npc is null || timelines is null)
        {
            EndAction(false);
            return;
        }

        npc.stationAnimator?.PlayDefault();
        timelines.TimelineStopped += timelineStopped;
        if (!timelines.Play(TimelineId.Value))
            EndAction(false);
    }

    protected override void OnStop(bool interrupted)
    {
        if (timelines is null)
            return;
        timelines.TimelineStopped -= timelineStopped;
        // A state left early takes its timeline with it.
        if (interrupted)
            timelines.Stop();
        timelines = null;
    }

    public override string ToString() => "Play timeline defined with the id on NPC";

    private void OnTimelineStopped() => EndAction(true);
}
