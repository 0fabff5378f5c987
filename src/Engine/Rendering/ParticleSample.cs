namespace Engine.Rendering;

/// <summary>One live particle as the backend draws it: a camera-facing square at a world position.</summary>
/// <param name="Position">Its centre in world space.</param>
/// <param name="Size">Its side in metres.</param>
/// <param name="Colour">Its colour, fading out over its life.</param>
public readonly record struct ParticleSample(Vector3 Position, float Size, Colour Colour);
