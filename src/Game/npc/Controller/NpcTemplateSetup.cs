using NPCBehaviorSystem.NPCBrains;
using NPCWorldGeneratorSystem;

namespace NPCBehaviorSystem;

/// <summary>
/// An NPC template's own lists, of the kinds a station's setup holds; the template's come first. The library's
/// controller carries the brains the controller and its parts switch to and the states every NPC may enter.
/// </summary>
public sealed class NpcTemplateSetup : Component
{
    public List<NPCBrainDefinition> brains = [];

    public List<NpcStateDefaults> stateDefaults = [];

    public List<NpcAnimationGroup> animationGroups = [];

    public List<NpcTimelineEntry> timelines = [];

    public List<NpcStationAgent> agents = [];

    /// <summary>A setup with the brain library's shared brains and its states.</summary>
    public static NpcTemplateSetup Of(NpcBrainLibrary library)
    {
        ArgumentNullException.ThrowIfNull(library);
        return new NpcTemplateSetup { brains = [.. library.commonBrains], stateDefaults = [.. library.states] };
    }
}
