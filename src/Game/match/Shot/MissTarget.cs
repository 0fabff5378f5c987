using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>The posts and the bar: a touch is announced with <see cref="MissTargetHitSignal"/>.</summary>
public sealed class MissTarget : ShotTarget
{
    public bool cameraShake;

    protected override void OnBallContact(ShotBall ball)
    {
        if (ball is not ScenarioBall scenarioBall)
            return;
        scenarioBall.OnDeflected();
        ServiceLocator.Get<SignalBusService>()?.Raise(new MissTargetHitSignal());
        PlayHit(ball, Math.Clamp(ball.GetSpeed() / ball.maxSpeed, 0.1f, 1f));
    }
}
