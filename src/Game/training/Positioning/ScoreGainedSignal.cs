using Managers;

namespace TrainingSystem;

/// <summary>A bonus for the running level's score, raised on the signal bus.</summary>
public record struct ScoreGainedSignal(float Amount) : ISignal;
