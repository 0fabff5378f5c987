using Engine.Scenes;
using NPCBehaviorSystem.NPCBrains;
using NPCWorldGeneratorSystem;

namespace NPCBehaviorSystem;

/// <summary>An NPC template's own lists, of the kinds a station's setup holds; the template's come first.</summary>
public sealed class NpcTemplateSetup : Component
{
    public List<NPCBrainDefinition> brains = [];

    public List<NpcAnimationGroup> animationGroups = [];

    public List<NpcTimelineEntry> timelines = [];

    public List<NpcStationAgent> agents = [];
}
