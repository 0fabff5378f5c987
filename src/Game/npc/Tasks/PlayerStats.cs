using Managers;
using NPCWorldGeneratorSystem;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>The player's stats as the NPC tasks read them.</summary>
internal static class PlayerStats
{
    /// <summary>The current career's stats; null, logged by the service locator, without a player service.</summary>
    public static StatRegistry? Registry() => ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;

    /// <summary>The number stat of that stable name; null, logged, when the player has none.</summary>
    public static FloatStat? Find(string? statName)
    {
        if (Registry() is not { } registry)
            return null;
        switch (registry.GetStatByName(statName ?? ""))
        {
            case FloatStat stat:
                return stat;
            case { } other:
                LogChannel.Warning(NpcWorldGenerator.SystemLogChannel, $"The stat {statName} holds no number ({other.GetType().Name}); a graph can only add to or compare a number.");
                return null;
            default:
                LogChannel.Warning(NpcWorldGenerator.SystemLogChannel, "No stat with name " + statName + " found!");
                return null;
        }
    }
}
