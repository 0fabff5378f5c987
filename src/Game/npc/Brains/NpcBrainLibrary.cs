using util.NPCSystem;

namespace NPCBehaviorSystem.NPCBrains;

/// <summary>
/// The authored NPC states every NPC may enter, and the brains a station gives by the pose it is set up for
/// (working, watching, idle), and the brains every NPC shares. Read once from "npc/Brains.json"; an empty library (logged) when it cannot be read.
/// </summary>
public sealed class NpcBrainLibrary
{
    public const string ResourceName = "npc/Brains";

    private static NpcBrainLibrary? current;

    static NpcBrainLibrary() => ProcessStatics.OnReset(() => current = null);

    public List<NpcStateDefaults> states = [];

    /// <summary>The brains every NPC has besides its own: those the controller and the autograph request switch to.</summary>
    public List<NPCBrainDefinition> commonBrains = [];

    public List<PoseBrains> stationBrains = [];

    /// <summary>
    /// The animation each state shows, one per gender, which every NPC can play after its template's and station's
    /// own; the states' graphs play them by state id.
    /// </summary>
    public List<NPCWorldGeneratorSystem.NpcAnimationGroup> stateAnimations = [];

    /// <summary>The library read from content, kept for the process.</summary>
    public static NpcBrainLibrary Current => current ??= Load();

    /// <summary>The brains of a station set up for <paramref name="pose"/>; none when no entry names it.</summary>
    public IReadOnlyList<NPCBrainDefinition> BrainsOfPose(string pose) =>
        stationBrains.Find(p => string.Equals(p.pose, pose, StringComparison.Ordinal))?.brains ?? [];

    /// <summary>What a world builder gives a new station of <paramref name="pose"/>: its brains, or a default that only enters the entry state.</summary>
    public static List<NPCBrainDefinition> StationBrainsOf(string pose) =>
        Current.BrainsOfPose(pose) is { Count: > 0 } brains ? [.. brains] : [new EnterStateBrainDefinition { id = NPCBrain.DefaultBrainId }];

    private static NpcBrainLibrary Load()
    {
        var library = Resources.Load<NpcBrainLibrary>(ResourceName);
        if (library is not null)
            return library;
        LogChannel.Error(NPCRecord.LogChannelName, $"The NPC brain library ({ResourceName}) could not be read; NPCs only stand in their entry state.");
        return new NpcBrainLibrary();
    }

    /// <summary>The brains a station of one pose gives its NPC.</summary>
    public sealed class PoseBrains
    {
        public string pose = "";

        public List<NPCBrainDefinition> brains = [];
    }
}
