using PlayerSystem.EffectSystem;

namespace PlayerSystem.EquipmentSystem;

/// <summary>An item definition that carries player effects while it is equipped (the shoes).</summary>
public interface IEffectCarrier
{
    IReadOnlyList<PlayerEffect> Effects { get; }

    /// <summary>Applies a copy of each effect.</summary>
    void ApplyEffects(EffectManager effectManager);

    /// <summary>Removes each effect by its id.</summary>
    void RemoveEffects(EffectManager effectManager);
}
