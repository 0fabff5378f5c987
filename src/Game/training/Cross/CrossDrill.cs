namespace TrainingSystem;

/// <summary>Shooting level 3's drill: the cross from the side, the runner's sprint and rise, one step on after the strike.</summary>
public sealed class CrossDrill : ShootingLevelBase
{
    private Tween followThrough;

    public override void FollowThrough(float speedMultiplier)
    {
        if (Runner is not { } runner)
            return;
        followThrough.Kill();
        followThrough = runner.MoveTo((runner.Position + (0.5f * runner.Forward)) with { Y = 0f }, 0.2f)
            .LinkTo(runner.SceneObject)
            .OnComplete(() => Footsteps?.PlayStep());
    }

    public override void OnPause()
    {
        base.OnPause();
        followThrough.Pause();
    }

    public override void OnUnpause()
    {
        base.OnUnpause();
        followThrough.Play();
    }

    public override void Stop()
    {
        base.Stop();
        followThrough.Kill();
    }
}
