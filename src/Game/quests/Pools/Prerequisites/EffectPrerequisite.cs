using Managers;
using PlayerSystem;

namespace QuestSystem.QuestsPools.Prerequest;

/// <summary>Whether the player has an active effect of <see cref="effectId"/>.</summary>
public sealed class EffectPrerequisite
{
    public bool invert;
    public string effectId = "";

    /// <summary>False without the player's effects or with an empty id, whatever <see cref="invert"/> says.</summary>
    public bool IsMet()
    {
        if (string.IsNullOrEmpty(effectId) || ServiceLocator.Get<IPlayerManager>()?.GetEffectScheduler()?.Manager is not { } effects)
            return false;
        return effects.HasEffect(effectId) != invert;
    }
}
