using Managers;

namespace TrainingSystem;

/// <summary>Points earned by a feint, a goal of the shooting course or a bonus; added up by <see cref="DribblingPointsStep"/>.</summary>
public record struct ScoreGainedSignal(float Amount) : ISignal;

/// <summary>The feints at a leg's end are done; the course goes on with its next leg.</summary>
public record struct FeintsFinishedSignal : ISignal;
