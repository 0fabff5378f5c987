using NPCBehaviorSystem.TimelineInterface;
using NPCWorldGeneratorSystem;

namespace NPCBehaviorSystem;

/// <summary>The timelines NPC stations play, built in code with the track names the timeline controller binds.</summary>
public static class NpcTimelines
{
    /// <summary>
    /// A set with a prop: at the start the agent <paramref name="agentId"/> runs <paramref name="takeAction"/>, the body
    /// plays its gender's <paramref name="pose"/> for <paramref name="seconds"/>, and at the end the agent runs
    /// <paramref name="putAction"/>.
    /// </summary>
    public static TimelineAsset PropSet(string name, string pose, double seconds, string agentId, string takeAction, string putAction)
    {
        var timeline = new TimelineAsset(name) { FixedDuration = seconds };
        var agent = timeline.AddTrack(new SignalTrack(), NPCTimelineController.AgentInteractionTrack);
        agent.AddMarker(new NPCAgentMarker { Time = 0d, agentId = agentId, actionId = takeAction });
        agent.AddMarker(new NPCAgentMarker { Time = seconds, agentId = agentId, actionId = putAction });
        foreach (var gender in (NpcGender[])[NpcGender.Male, NpcGender.Female])
        {
            string track = gender == NpcGender.Female ? NPCTimelineController.FemaleModelTrack : NPCTimelineController.MaleModelTrack;
            timeline.AddTrack(new AnimationTrack(), track).Play(NpcGenderAnimation.CategoryOf(gender) + "_" + pose, 0d, seconds);
        }

        return timeline;
    }
}
