/*
 * Follows the chain from player manager to stat registry on each check, so a change of the stat
 * shows at once.
 */
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace QuestSystem.Tasks;

/// <summary>True while the player's injured stat is set.</summary>
public sealed class IsPlayerInjuredCondition : ConditionTask
{
    private IPlayerManager? playerManager;

    protected override void OnEnable() => playerManager = ServiceLocator.Get<IPlayerManager>();

    /// <summary>
    /// Comparing with true turns a null from any missing link into false: no player counts as not
    /// injured.
    /// </summary>
    protected override bool OnCheck() => playerManager?.GetStatRules()?.Registry.GetStat<InjuredStat>()?.BaseValue == true;
}
