using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;

namespace QuestSystem.Tasks;

/// <summary>True while the player has the effect: asks the career's effect manager, rebuilt at every career load.</summary>
public sealed class HasEffectCondition : ConditionTask
{
    public BBParameter<string> effectId = new("");

    private IPlayerManager? playerManager;

    /// <summary>The player's effect manager; null without a player or before a career has loaded.</summary>
    public EffectManager? Effects => playerManager?.GetEffectScheduler()?.Manager;

    protected override string? OnValidate()
    {
        effectId ??= new BBParameter<string>("");
        return null;
    }

    protected override string? OnInit()
    {
        playerManager = ServiceLocator.Get<IPlayerManager>();
        return null;
    }

    protected override bool OnCheck() =>
        Effects is { } effects && !string.IsNullOrEmpty(effectId.Value) && effects.HasEffect(effectId.Value);
}
