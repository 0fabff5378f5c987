using PlayerSystem.EffectSystem;
using UI;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Applies a copy of a timed effect (being too famous to go out), says so and ends.</summary>
public sealed class FameEffectAction : InteractionActionAbstract
{
    /// <summary>The id of the effect of being too famous, which the news of the player's outings look for.</summary>
    public const string TooFamousEffectId = "TooFamous";

    public const string TooFamousKey = "UI/Effect/Description/TooFamous";

    public TimedEffect? effect;

    public override void Execute(IPlayerController player)
    {
        if (effect != null)
            WorkerEffects.Manager?.ApplyEffect(effect.Clone());
        MessageToast.ShowText(TooFamousKey);
        Exit();
    }
}
