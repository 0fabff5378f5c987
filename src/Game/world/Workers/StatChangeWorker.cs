/*
 * Execute walks the entries in list order and adds each amount to the matching stat of the
 * registry that WorkerEffects supplies.
 */
using PlayerSystem.StatSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Adds the set amounts to the player's stats, in order.</summary>
public sealed class StatChangeWorker : Component, IStateWorker
{
    public List<StatChangeEntry> entries = [];

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        var registry = WorkerEffects.Registry;
        foreach (var entry in entries)
        {
            // The type pattern also rejects null, so an entry with no registry, no stat found or a
            // stat of another kind is skipped and the rest still apply.
            if (registry?.GetStat(entry.statType) is FloatStat stat)
                stat.AddValue(entry.amount);
        }
    }
}
