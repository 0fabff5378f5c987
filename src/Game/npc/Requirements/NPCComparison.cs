using util.NPCSystem;

namespace NPCBehaviorSystem.Requirements;

/// <summary>The NPC's value on the left of the graph runtime's comparison; a method it does not know never holds.</summary>
internal static class NPCComparison
{
    public static bool Holds(double npcValue, CompareMethod comparison, double value, string owner)
    {
        if (Enum.IsDefined(comparison))
            return GraphMath.Compare(npcValue, comparison, value);
        LogChannel.Error(NPCRecord.LogChannelName, $"{owner} has the unknown comparison {(int)comparison}; it never holds.");
        return false;
    }
}
