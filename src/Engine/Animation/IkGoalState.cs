namespace Engine.Animation;

/// <summary>Where the IK pass is asked to put one limb end, and how strongly (0: the animated pose, 1: the goal).</summary>
/// <param name="Position">The goal's world position.</param>
/// <param name="Rotation">The goal's world rotation.</param>
/// <param name="PositionWeight">How far the limb reaches for the position, 0..1.</param>
/// <param name="RotationWeight">How far the end turns to the rotation, 0..1.</param>
public readonly record struct IkGoalState(Vector3 Position, Quaternion Rotation, float PositionWeight, float RotationWeight);
