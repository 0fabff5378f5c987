using Managers;
using PlayerSystem.StatSystem;
using SaveLoadSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>
/// The career's effect side: builds the <see cref="EffectManager"/>, restores the saved effects, keeps the saved entry
/// up to date after every change, and runs the stat-threshold link.
/// </summary>
public sealed class EffectScheduler
{
    private EffectsData? data;
    private EffectStatLink? link;

    public EffectManager? Manager { get; private set; }

    /// <summary>Called by the player manager's load right after the stat rules.</summary>
    public void Setup(StatRulesEngine statRules)
    {
        ArgumentNullException.ThrowIfNull(statRules);
        Manager = new EffectManager(statRules.Registry);
        data = ServiceLocator.Require<IDataManager>().GetData<EffectsData>(nameof(GeneralData));
        if (data is null)
        {
            data = new EffectsData();
            data.Register();
        }

        data.effects.RemoveAll(e => e is null);
        // Restored in saved order through the normal steps; nothing is written back while they are.
        Manager.ApplyEffects(data.effects);
        Manager.EffectsChanged += SaveEffects;
        link = new EffectStatLink(statRules.Registry, Manager);
    }

    /// <summary>The value at or below which the threshold effect of <paramref name="statType"/> is on; null for a stat none watches.</summary>
    public float? ThresholdOf(Type statType) => link?.ThresholdOf(statType);

    /// <summary>On return to the main menu: releases the effects' hooks and stops the link; the saved state stays as last written.</summary>
    public void Teardown()
    {
        Manager?.DisposeAll();
        link?.Dispose();
        link = null;
    }

    private void SaveEffects()
    {
        if (data is null || Manager is null)
            return;
        data.effects = [.. Manager.ActiveEffects.Where(e => e.persistent)];
        data.Update();
    }
}
