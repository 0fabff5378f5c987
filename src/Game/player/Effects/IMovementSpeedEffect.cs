namespace PlayerSystem.EffectSystem;

/// <summary>An effect that the player's movement reads for a speed factor.</summary>
public interface IMovementSpeedEffect
{
    float SpeedFactor { get; set; }
}
