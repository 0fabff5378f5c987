using Managers;
using UI.Audio;

namespace FootbalSystem.MatchEngine;

/// <summary>A hit zone around a goal: it knocks a scripted ball off its path and sounds by the ball's speed.</summary>
public class ShotTarget : Component, ICollisionListener
{
    private GameAudioSource? source;

    public string? hitSound;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.GetComponent<ShotBall>() is { } ball)
            OnBallContact(ball);
    }

    /// <summary>A ball touched the zone.</summary>
    protected virtual void OnBallContact(ShotBall ball)
    {
        (ball as IDeflectableBall)?.OnDeflected();
        PlayHit(ball, Math.Clamp(ball.GetSpeed() / ball.maxSpeed, 0.1f, 1f));
    }

    /// <summary>Plays the hit sound at the ball; false while the zone's source still plays the last one.</summary>
    protected bool PlayHit(ShotBall ball, float volume)
    {
        source ??= ServiceLocator.Get<IAudioManager>()?.TakeSource(null);
        if (source == null || source.IsPlaying)
            return source == null;
        if (hitSound != null)
        {
            source.SetClip(hitSound, volume);
            source.PlayAt(ball.Transform.Position, ball.Transform.Rotation);
        }

        return true;
    }

    protected override void OnDisable() => source = null;
}
