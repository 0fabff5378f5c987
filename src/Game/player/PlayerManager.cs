using Managers;
using PlayerSystem.EffectSystem;
using PlayerSystem.StatSystem;

namespace PlayerSystem;

/// <summary>
/// Builds a fresh set of per-career player objects at every career load, in a fixed order: the stat rules (and with
/// them the registry), the effects, then the achievements. Each later step may use the registry.
/// </summary>
public sealed class PlayerManager : IPlayerManager, IInGameManager
{
    private StatRulesEngine? statRules;
    private EffectScheduler? effectScheduler;
    private PlayerAchievements? achievements;

    public void Initialize()
    {
    }

    public void Deinitialize()
    {
        statRules = null;
        effectScheduler = null;
        achievements = null;
    }

    /// <summary>Completes before it returns: nothing here waits.</summary>
    public Task LoadAsync()
    {
        statRules = new StatRulesEngine();
        effectScheduler = new EffectScheduler();
        achievements = new PlayerAchievements();
        statRules.Load();
        effectScheduler.Setup(statRules);
        achievements.Load();
        return Task.CompletedTask;
    }

    /// <summary>Only the effects are released; the next load replaces every per-career object.</summary>
    public void ResetForMenu() => effectScheduler?.Teardown();

    public StatRulesEngine? GetStatRules() => statRules;

    public EffectScheduler? GetEffectScheduler() => effectScheduler;

    public PlayerAchievements? GetAchievements() => achievements;
}
