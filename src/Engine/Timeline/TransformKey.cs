namespace Engine.Timeline;

/// <summary>A local position and rotation of a <see cref="TransformTrack"/> at a time.</summary>
/// <param name="Time">Seconds from the timeline's start.</param>
/// <param name="Position">Local position.</param>
/// <param name="Rotation">Local rotation.</param>
public sealed record TransformKey(double Time, Vector3 Position, Quaternion Rotation);
