namespace Quarn.Utilities;

/// <summary>Phase hooks as authored event lists, six new empty ones.</summary>
public sealed class PhaseEngineEvents() : ScenePhaseEvents<SceneEvent>(static () => new SceneEvent());
