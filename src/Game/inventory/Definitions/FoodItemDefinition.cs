using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using PlayerSystem.StatSystem;

namespace InventorySystem;

/// <summary>Food and drink: eating one changes the player's needs and applies a copy of each of its effects.</summary>
public sealed class FoodItemDefinition : UsableItemDefinition
{
    public float Hunger { get; init; }

    public float Energy { get; init; }

    public float Toilet { get; init; }

    /// <summary>The effect templates, each read with its type name.</summary>
    public IReadOnlyList<PlayerEffect> Effects { get; init; } = [];

    // The toilet need goes down by Toilet: eating fills the bladder, and a low toilet stat means a pressing need.
    protected override void OnConsume(object? user)
    {
        if (ServiceLocator.Get<IPlayerManager>() is not { } player || player.GetStatRules() is not { } rules)
            return;
        var stats = rules.Registry;
        stats.GetStat<HungerStat>()?.AddValue(Hunger);
        stats.GetStat<ToiletStat>()?.AddValue(0 - Toilet);
        stats.GetStat<EnergyStat>()?.AddValue(Energy);
        if (player.GetEffectScheduler()?.Manager is { } manager)
            EffectTemplates.ApplyCopies(Effects, manager);
    }
}
