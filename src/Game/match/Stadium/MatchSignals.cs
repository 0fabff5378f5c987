using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>A league match in the stadium has ended.</summary>
/// <param name="Stats">The final statistics.</param>
/// <param name="ManOfTheMatch">Whether the player was man of the match: decided once, by the match scene at the final whistle; listeners reward it and do not decide again.</param>
public readonly record struct MatchFinishedSignal(MatchStats Stats, bool ManOfTheMatch) : ISignal;

/// <summary>The world has switched back to the map after a league match; carries the final statistics.</summary>
public readonly record struct MatchSceneExitedSignal(MatchStats Stats) : ISignal;

/// <summary>A league match has ended (not after an injury); carries the copy of the final statistics.</summary>
public record struct MatchCompletedSignal(MatchStats stats) : ISignal
{
    public MatchStats stats = stats;
}

/// <summary>The world is back on the map after a league match; carries the same copy as <see cref="MatchCompletedSignal"/>.</summary>
public record struct MatchSceneLeftSignal(MatchStats stats) : ISignal
{
    public MatchStats stats = stats;
}
