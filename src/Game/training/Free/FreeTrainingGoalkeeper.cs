using FootbalSystem.MatchEngine;
using Managers;
using UI.Audio;

namespace TrainingSystem;

/// <summary>
/// The keeper of free training: it never catches, only parries; it reacts only to shots heading at its side of the
/// goal, and once a reaction is over it resets where it stands.
/// </summary>
public sealed class FreeTrainingGoalkeeper : ScenarioGoalkeeper
{
    public const float ResetDelay = 1f;

    private bool reacted;
    private float resetTimer;

    public bool ResetPending { get; private set; }

    /// <summary>Reacts to a shot only when the ball's line reaches the keeper's plane ahead of the ball.</summary>
    public override void ReactToShot(ShotTrajectory trajectoryData)
    {
        if (Ball is not { } ball)
            return;
        var normal = Transform.Forward;
        var direction = trajectoryData.end - trajectoryData.start;
        if (normal.LengthSquared() < 1e-8f || direction.LengthSquared() < 1e-8f)
            return;
        normal = Vector3.Normalize(normal);
        direction = Vector3.Normalize(direction);
        float den = Vector3.Dot(normal, direction);
        if (MathF.Abs(den) < 1e-6f)
            return;
        float t = Vector3.Dot(Transform.Position - ball.Transform.Position, normal) / den;
        if (t <= 0f)
            return;
        base.ReactToShot(trajectoryData);
        reacted = true;
        ResetPending = false;
    }

    /// <summary>A ball touching the keeper is parried, never held.</summary>
    public override void HandleContact(Collision collision)
    {
        if (collision.Collider.GetComponent<ShotBall>() is not { } ball || ball is not IDeflectableBall deflectable)
            return;
        deflectable.OnDeflected();
        if (kickClipId != null)
            ServiceLocator.Get<IAudioManager>()?.PlayOneShot(kickClipId, ball.Transform.Position);
    }

    /// <summary>The pose and state of a fresh keeper, in the place the reaction left it.</summary>
    public void ResetInPlace()
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        ResetKeeper();
        Transform.Position = position;
        Transform.Rotation = rotation;
        if (Model is { } model)
        {
            model.Transform.LocalPosition = Vector3.Zero;
            model.Transform.Rotation = rotation;
        }

        ResetPending = false;
    }

    protected override void Update()
    {
        base.Update();
        if (reacted && !IsReacting)
        {
            reacted = false;
            ResetPending = true;
            resetTimer = ResetDelay;
        }

        if (!ResetPending || IsPaused)
            return;
        resetTimer -= Engine.Loop.Time.Delta;
        if (resetTimer <= 0f)
            ResetInPlace();
    }
}
