using NPCBehaviorSystem;
using NPCBehaviorSystem.NPCBrains;

namespace NPCWorldGeneratorSystem;

/// <summary>What one station gives the NPC standing at it: its id, the strangers' category, animations, brains, timelines and agents.</summary>
public sealed class NpcStationSetup : Component
{
    public string stationId = "";

    /// <summary>The pool category of the strangers that may stand here.</summary>
    public string category = "";

    /// <summary>The station's idle per gender; a body of a gender without one logs and plays nothing.</summary>
    public List<NpcGenderAnimation> genderAnimations = [];

    public List<NPCBrainDefinition> brains = [new EnterStateBrainDefinition { id = "Default" }];

    public List<NpcAnimationGroup> animationGroups = [];

    public List<NpcTimelineEntry> timelines = [];

    public List<NpcStationAgent> agents = [];
}
