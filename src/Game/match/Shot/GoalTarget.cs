namespace FootbalSystem.MatchEngine;

/// <summary>The net: it takes the ball off its path, sounds and spawns its hit effect facing the camera.</summary>
public sealed class GoalTarget : ShotTarget
{
    /// <summary>Spawn-pool template of the hit effect; none is fine.</summary>
    public string? hitEffect;

    protected override void OnBallContact(ShotBall ball)
    {
        if (ball is not ScenarioBall scenarioBall)
            return;
        scenarioBall.OnDeflected();
        float volume = Math.Clamp(((ball.GetSpeed() / ball.maxSpeed) - 0.01f) / 0.09f, 0.05f, 1f);
        if (!PlayHit(ball, volume) || hitEffect == null || EngineLoop.Current is not { } loop)
            return;
        var at = ball.Transform.Position;
        var facing = loop.Rendering.MainCamera is { } camera ? camera.Transform.Position - at : Vector3.UnitZ;
        var rotation = facing.LengthSquared() > 1e-10f ? Rotations.LookRotation(Vector3.Normalize(facing)) : Quaternion.Identity;
        SpawnPool.For(loop).Spawn(hitEffect, SceneObject.Scene, at, rotation);
    }
}
