namespace Engine.Physics;

/// <summary>How a collider's surface meets others: how much it resists sliding and how much it bounces.</summary>
/// <param name="Friction">0 slides freely; higher resists sliding more. Never negative.</param>
/// <param name="Bounciness">0 does not bounce, 1 bounces back at full speed.</param>
public sealed record PhysicsMaterial(float Friction, float Bounciness);
