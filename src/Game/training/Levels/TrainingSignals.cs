using Managers;

namespace TrainingSystem;

// The phases of a training level, raised on the signal bus.

/// <summary>The start panel's button was pressed; raised before the countdown begins.</summary>
public record struct TrainingStartPressedSignal : ISignal;

/// <summary>The countdown panel reached 0.</summary>
public record struct TrainingCountdownFinishedSignal : ISignal;

/// <summary>Play has begun.</summary>
public record struct TrainingStartedSignal : ISignal;

/// <summary>The level has completed.</summary>
public record struct TrainingCompletedSignal : ISignal;
