namespace PlayerSystem.EffectSystem;

/// <summary>An effect that stops the player from sprinting while it is active.</summary>
public interface INoSprintEffect;
