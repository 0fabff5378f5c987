namespace Engine.Animation;

/// <summary>What the IK pass is asked to look at and how: an overall weight, the shares of body, head and eyes, and the clamp.</summary>
/// <param name="Position">The world point looked at.</param>
/// <param name="Weight">Overall weight, 0..1 (0: no look).</param>
/// <param name="BodyWeight">How much the chest turns, 0..1.</param>
/// <param name="HeadWeight">How much the head turns, 0..1.</param>
/// <param name="EyesWeight">How much the eyes turn, 0..1 (kept for figures with eyes that turn).</param>
/// <param name="ClampWeight">How much the turn is limited: 0 not at all, 0.5 to a quarter turn, 1 no turn.</param>
public readonly record struct LookAtState(Vector3 Position, float Weight, float BodyWeight, float HeadWeight, float EyesWeight, float ClampWeight);
