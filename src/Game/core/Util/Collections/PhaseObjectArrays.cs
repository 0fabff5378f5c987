namespace Quarn.Utilities;

/// <summary>Phase hooks as arrays of scene objects, empty until a builder fills them.</summary>
public sealed class PhaseObjectArrays() : ScenePhaseEvents<SceneObject[]?>(static () => null);
