namespace TrainingSystem;

/// <summary>Puts a runner at a random start to one side of the ball and runs it in to just behind the ball.</summary>
public sealed class RunUpMover : Component
{
    public Transform? GoalMark;
    public Transform? Runner;
    public Transform? BallPoint;
    public float RunDuration = 2f;
    public float SideMin = 3f;
    public float SideMax = 6f;
    public float DepthBoundA = 6f;
    public float DepthBoundB = -4f;
    public FootstepSoundPlayer? Footsteps;
    public Random Random = new();

    private Tween run;

    public bool IsRunning => run.IsActive;

    /// <summary>The runner to a random start, turned level towards the goal.</summary>
    public void Prepare()
    {
        if (Runner is null)
            return;
        float side = Random.Between(-0.5f, 0.5f) >= 0f ? 1f : -1f;
        float h = Runner.Position.Y;
        Runner.Position = new Vector3(side * Random.Between(SideMin, SideMax), h, Random.Between(DepthBoundA, DepthBoundB));
        if (GoalMark != null)
            Runner.Rotation = Rotations.LookRotation((GoalMark.Position - Runner.Position) with { Y = 0f });
    }

    /// <summary>Runs to 0.3 m behind the ball in <see cref="RunDuration"/>, then calls <paramref name="onComplete"/>.</summary>
    public void Run(Action onComplete)
    {
        if (Runner is not { } runner || BallPoint is null)
        {
            onComplete();
            return;
        }

        run.Kill();
        var target = (BallPoint.Position - (0.3f * BallPoint.Forward)) with { Y = runner.Position.Y };
        run = Tweens.To(() => runner.Position, p => runner.Position = p, target, RunDuration)
            .WithEase(Ease.Linear)
            .LinkTo(runner.SceneObject)
            .OnUpdate(() => Footsteps?.TickFootsteps(1f))
            .OnComplete(onComplete);
    }

    public void Pause() => run.Pause();

    public void Resume() => run.Play();

    public void Kill() => run.Kill();

    protected override void OnDestroy() => run.Kill();
}
