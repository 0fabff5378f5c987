using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using PlayerSystem.StatSystem;

namespace WorldInteractionSystem;

/// <summary>The player's effect manager and stats as the workers reach them; null before a career has loaded.</summary>
public static class WorkerEffects
{
    public static EffectManager? Manager => ServiceLocator.Get<IPlayerManager>()?.GetEffectScheduler()?.Manager;

    public static StatRegistry? Registry => ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
}
