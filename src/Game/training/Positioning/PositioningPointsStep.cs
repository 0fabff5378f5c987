using Managers;

namespace TrainingSystem;

/// <summary>
/// The score of a points drill: every judged amount, negative ones too, and every <see cref="ScoreGainedSignal"/>
/// raised while the level's world stands add to it.
/// </summary>
public sealed class PositioningPointsStep : TrainingStepBase
{
    private SignalBusService? signals;

    public override void Finish(float finishDistance) => Score += finishDistance;

    protected override void OnEnable()
    {
        signals = ServiceLocator.Get<SignalBusService>();
        signals?.SubscribeTo<ScoreGainedSignal>(OnScoreGained);
    }

    protected override void OnDisable()
    {
        signals?.UnsubscribeFrom<ScoreGainedSignal>(OnScoreGained);
        signals = null;
    }

    private void OnScoreGained(ref ScoreGainedSignal signal) => Score += signal.Amount;
}
