using Managers;

namespace UI.Hud;

/// <summary>Raised when an <see cref="EffectsHud"/> has rebuilt its rows from the player's effects.</summary>
public record struct StatusEffectListChangedSignal(EffectsHud list) : ISignal
{
    public EffectsHud list = list;
}
