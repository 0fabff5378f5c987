using Managers;

namespace TrainingSystem;

/// <summary>
/// Carries the runner along the legs of a path, lap after lap: each leg stops 30 % short of its point and waits for the
/// feints (<see cref="FeintsFinishedSignal"/>); after the lap's legs a 2 m run-out, then a new lap behind a fade or the
/// level's end.
/// </summary>
public class DribblingCourse : PausableComponent
{
    public const float TurnTime = 1f;
    public const float LegShare = 0.7f;
    public const float RunOut = 2f;

    public WaypointPath? Path;

    /// <summary>Re-lays the path's points at the start and before every new lap; none keeps the authored course.</summary>
    public ConeChainScatter? Randomizer;
    public Transform? Runner;
    public UIText? LapText;
    public TrainingLevelBase? Level;
    public FootstepSoundPlayer? Footsteps;
    public float LegSpeed = 7f;
    public int LegsPerLap = 3;
    public int LapCount = 3;

    protected Tween legMove;
    protected Tween turnMove;
    private SignalBusService? signals;

    public int LegIndex { get; protected set; }

    public int Lap { get; protected set; }

    /// <summary>The point the current leg heads for.</summary>
    public Transform? CurrentWaypoint { get; set; }

    /// <summary>A leg's move has ended short of its point.</summary>
    public event Action? LegReached;

    protected override void Awake()
    {
        SubscribeToSignals();
        RegisterPausable();
        Randomizer?.Scatter();
        PlaceRunner();
        LapText?.SceneObject.SetActive(false);
        LegIndex = 0;
    }

    protected override void OnDestroy()
    {
        UnsubscribeFromSignals();
        UnregisterPausable();
        turnMove.Kill();
        legMove.Kill();
    }

    public override void OnPause()
    {
        IsPaused = true;
        legMove.Pause();
        turnMove.Pause();
    }

    public override void OnUnpause()
    {
        IsPaused = false;
        legMove.Play();
        turnMove.Play();
    }

    /// <summary>The next leg of the lap, or the lap's run-out after its last leg.</summary>
    public virtual void NextLeg()
    {
        ShowLap();
        if (Runner is not { } runner || Path is null)
            return;
        if (LegIndex < LegsPerLap)
        {
            var (from, to) = BeginLeg();
            legMove = DribblingMoves.Move(runner, from + ((to - from) * LegShare), Vector3.Distance(from, to) / LegSpeed)
                .OnUpdate(() => Footsteps?.TickFootsteps(1f))
                .OnComplete(RaiseLegReached);
            return;
        }

        Lap++;
        legMove = DribblingMoves.Move(runner, runner.Position + (runner.Forward * RunOut), 1f).OnComplete(EndLap);
    }

    /// <summary>The course is laid anew and the runner put back on the first point behind a fade, then the first leg.</summary>
    public virtual void NewLap()
    {
        Randomizer?.Scatter();
        PlaceRunner();
        LegIndex = 0;
        FadeThen(NextLeg);
    }

    /// <summary>The runner straightens up and the level completes.</summary>
    public virtual void Finish()
    {
        if (Runner is { } runner)
        {
            var euler = Rotations.ToEulerDegrees(runner.Rotation);
            turnMove = DribblingMoves.Turn(runner, Rotations.FromEulerDegrees(euler with { Z = 0f }), TurnTime);
        }

        Level?.Complete();
    }

    protected virtual void SubscribeToSignals()
    {
        signals = ServiceLocator.Get<SignalBusService>();
        signals?.SubscribeTo<TrainingStartedSignal>(OnTrainingStarted);
        signals?.SubscribeTo<FeintsFinishedSignal>(OnFeintsFinished);
    }

    protected virtual void UnsubscribeFromSignals()
    {
        signals?.UnsubscribeFrom<TrainingStartedSignal>(OnTrainingStarted);
        signals?.UnsubscribeFrom<FeintsFinishedSignal>(OnFeintsFinished);
        signals = null;
    }

    /// <summary>Moves on to the next point; turns the runner along the leg; returns the leg's ends.</summary>
    protected (Vector3 From, Vector3 To) BeginLeg()
    {
        var path = Path!;
        var from = path.GetPoint(LegIndex).Position;
        LegIndex++;
        CurrentWaypoint = path.GetPoint(LegIndex);
        var to = CurrentWaypoint.Position;
        var along = to - from;
        var direction = along.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(along);
        if (direction != Vector3.Zero)
            turnMove = DribblingMoves.Turn(Runner!, Rotations.LookRotation(direction), TurnTime);
        return (from, to);
    }

    protected void RaiseLegReached() => LegReached?.Invoke();

    /// <summary>After a lap: the next lap, or the end after the last.</summary>
    protected void EndLap()
    {
        if (Lap < LapCount)
            NewLap();
        else
            Finish();
    }

    /// <summary>The runner on the path's first point.</summary>
    protected void PlaceRunner()
    {
        if (Runner != null && Path is { Count: > 0 } path)
            Runner.Position = path.GetPoint(0).Position;
    }

    /// <summary>Covers the screen with the level's fade panel, uncovers it, closes it and runs <paramref name="then"/>.</summary>
    protected void FadeThen(Action then)
    {
        if (Level?.Panels is not { } panels || panels.PushPanel<TrainingFadePanel>(TrainingFadePanel.PanelId) is not { } fade)
        {
            then();
            return;
        }

        Level.FadePanel = fade;
        fade.FadeIn(() => fade.FadeOut(() =>
        {
            panels.ClosePanel(fade);
            then();
        }));
    }

    protected void ShowLap()
    {
        if (LapText is null)
            return;
        LapText.SceneObject.SetActive(true);
        LapText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Min(Lap + 1, LapCount), LapCount);
    }

    private void OnTrainingStarted(ref TrainingStartedSignal signal) => NextLeg();

    private void OnFeintsFinished(ref FeintsFinishedSignal signal) => NextLeg();
}
