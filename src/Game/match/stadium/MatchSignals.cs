using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>A league match in the stadium has ended; carries the final statistics.</summary>
public readonly record struct MatchFinishedSignal(MatchStats Stats) : ISignal;

/// <summary>The world has switched back to the map after a league match; carries the final statistics.</summary>
public readonly record struct MatchSceneExitedSignal(MatchStats Stats) : ISignal;
