using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>A ball touched a <see cref="MissTarget"/>.</summary>
public readonly record struct MissTargetHitSignal : ISignal;
