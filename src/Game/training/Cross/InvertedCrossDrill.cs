namespace TrainingSystem;

/// <summary>
/// Technique level 4's drill: the cross of shooting level 3 with an even run and rise, the kick sound as the cross
/// leaves, the camera rolling over during the rise (the other way for a cross from the other side), and a camera that
/// drops and levels again after the strike.
/// </summary>
public sealed class InvertedCrossDrill : ShootingLevelBase
{
    public const string KickSound = "FootballShoot";
    public static readonly Vector3 CameraRest = new(0f, 1.7f, 0f);

    private Tween runnerStep;
    private Tween cameraDrop;
    private Tween cameraLevel;

    /// <summary>The roll of the current try in degrees: 90 to 180, negative for a cross from the negative side.</summary>
    public float RollAngle { get; private set; }

    protected override float StartHeight => 0.2f;

    protected override float GroundShare => 0.5f;

    public override void Prepare()
    {
        KillFollowThrough();
        if (ViewCamera != null)
        {
            ViewCamera.LocalRotation = Quaternion.Identity;
            ViewCamera.LocalPosition = CameraRest;
        }

        base.Prepare();
        RollAngle = Random.Between(90f, 180f) * (CrossPath.start.X - Origin.X < 0f ? -1f : 1f);
    }

    public override void FollowThrough(float speedMultiplier)
    {
        KillFollowThrough();
        if (ViewCamera is { } camera)
        {
            cameraDrop = camera.LocalMoveYTo(0.45f, 0.2f * speedMultiplier).LinkTo(camera.SceneObject);
            cameraLevel = camera.LocalRotateTo(Quaternion.Identity, 0.5f).WithEase(Ease.OutSine).LinkTo(camera.SceneObject);
        }

        if (Runner is { } runner)
        {
            runnerStep = runner.MoveTo((runner.Position + (0.5f * runner.Forward)) with { Y = 0f }, 0.2f * speedMultiplier)
                .LinkTo(runner.SceneObject)
                .OnComplete(() => Footsteps?.PlayStep());
        }
    }

    public override void OnPause()
    {
        base.OnPause();
        runnerStep.Pause();
        cameraDrop.Pause();
        cameraLevel.Pause();
    }

    public override void OnUnpause()
    {
        base.OnUnpause();
        runnerStep.Play();
        cameraDrop.Play();
        cameraLevel.Play();
    }

    public override void Stop()
    {
        base.Stop();
        KillFollowThrough();
    }

    protected override void OnApproachBuilt(float duration)
    {
        approach.InsertCallback(PassLead, () => TrainingSounds.Play(KickSound));
        if (ViewCamera is { } camera)
        {
            var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, RollAngle * MathF.PI / 180f);
            approach.Insert(PassLead + (GroundShare * duration), camera.LocalRotateTo(roll, 0.5f * duration));
        }
    }

    private void KillFollowThrough()
    {
        runnerStep.Kill();
        cameraDrop.Kill();
        cameraLevel.Kill();
    }
}
