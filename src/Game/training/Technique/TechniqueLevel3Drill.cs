/*
 * Plays a dribbling course as a chain of tween callbacks, with Phase deciding whether a press
 * counts. NextSegment runs the dribbler to a stop and opens a window, OnFrame times it, and
 * ResolveWindow picks a dodge or a tackle, whose closing move calls NextSegment again. Past the
 * last point FinalTurn arms one shot; the judged ball or the end of an unused turn leads to
 * NextAttempt, which lays out a new course or completes the level. Init has to run before
 * StartTraining, since it places the dribbler and sets the tolerance.
 */
using AchievementSystem;
using FootbalSystem.MatchEngine;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using UI.Input;

namespace TrainingSystem;

/// <summary>Where a segment of the tackler course stands.</summary>
public enum DribblePhase
{
    /// <summary>
    /// The dribbler is running to his stop; presses are ignored.
    /// </summary>
    Dribble = 0,
    /// <summary>
    /// The one phase in which WindowTimer advances and a press is taken.
    /// </summary>
    Window = 1,
    /// <summary>
    /// Also holds before the first segment and during the final turn.
    /// </summary>
    Resolved = 2,
}

/// <summary>
/// Technique level 3: three attempts at a course of random points. At every point a tackler runs in and a timing window
/// opens; a press about one second after arrival jumps the tackle for points, a bad or missing press is tackled and
/// costs points. At the course's end the dribbler turns to the goal in slow motion for one shot.
/// </summary>
public sealed class TechniqueLevel3Drill : TrainingLevelBase, ISlowMotionListener
{
    public const string FailSound = "FootballFail";
    /// <summary>
    /// Seconds after arrival at which a press is perfect; Tolerance extends it to both sides.
    /// </summary>
    public const float IdealPress = 1f;
    public const float TackleDelay = 0.5f;
    public const float FinalTurnSeconds = 0.5f;
    public const float ConeShowSeconds = 0.35f;

    public UIText? AttemptText;
    public TrainingPopText? ScorePrompt;
    public int DodgePoints = 50;
    public int FailPenalty = 50;
    public ConeChainScatter? CourseRandomizer;
    public WaypointPath? Course;
    public Transform? Dribbler;
    public ScenarioBall? Ball;
    public ScenarioShotResultBase? GoalArea;
    public ShotKicker? Kicker;
    public int Attempts = 3;
    /// <summary>
    /// The tolerance in seconds at a technique of 0; ToleranceMax is the one at 100 and above.
    /// </summary>
    public float ToleranceMin = 0.1f;
    public float ToleranceMax = 0.3f;
    public float DribbleSpeed = 5f;
    /// <summary>
    /// Times the frame time, this is the share of the remaining angle turned in a frame: 20 at 0.02
    /// s turns 0.4 of it.
    /// </summary>
    public float TurnRate = 20f;
    public float SlowMotionDuration = 2f;
    public float SlowMotionScale = 0.1f;
    public List<TechniqueLevel3Tackler> Tacklers = [];
    public TechniqueLevel3Cone? Cone;
    public FootstepSoundPlayer? Footsteps;

    private Tween ballMove;
    private Tween dribblerMove;
    private Tween finalTurn;
    private Tween windowMove;
    private Tween tackleCall;
    private Tween nextAttemptCall;
    private Tween coneHide;
    private InputAction? interact;
    /// <summary>
    /// Set by the input callback and used up by OnFrame, so a window is decided only after the
    /// timer has been advanced for the frame.
    /// </summary>
    private bool pressed;
    /// <summary>
    /// Lets slow motion begin once per final turn.
    /// </summary>
    private bool slowed;
    private float windowScale = 1f;
    /// <summary>
    /// Keeps a repeated Init from attaching the shot handlers twice, which would score a goal
    /// twice.
    /// </summary>
    private bool shotSubscribed;

    public int Attempt { get; private set; }

    /// <summary>
    /// The index of the point being run to. It starts at 1 because point 0 is the start, and the
    /// tackler for it is at this index minus one.
    /// </summary>
    public int NextPoint { get; private set; } = 1;

    public float StatRatio { get; private set; }

    public float Tolerance { get; private set; }

    public DribblePhase Phase { get; private set; } = DribblePhase.Resolved;

    public float WindowTimer { get; private set; }

    /// <summary>Windows decided as dodges and as tackles, over the whole level.</summary>
    public int Dodges { get; private set; }

    public int Tackles { get; private set; }

    /// <summary>Whether the final turn's shot window is open.</summary>
    public bool IsShotWindowOpen => slowed && finalTurn.IsActive;

    public override void Init()
    {
        base.Init();
        interact = ServiceLocator.Get<IInputManager>()?.Actions?.Player.Interact_1;
        if (interact != null)
            interact.Performed += OnInteract;
        // Scattered first, because PlaceAtStart reads the course's first two points.
        CourseRandomizer?.Scatter();
        PlaceAtStart();
        if (Dribbler != null)
        {
            foreach (var tackler in Tacklers)
                tackler.Init(Dribbler);
        }

        var technique = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry?.GetStat<TechniqueStat>();
        StatRatio = (technique?.ModifiedValue ?? 0f) / 100f;
        // With the defaults a technique of 50 gives 0.1 + 0.2 * 0.5 = 0.2 s. The clamp holds a
        // stat above 100 at ToleranceMax, while StatRatio itself stays unclamped.
        Tolerance = ToleranceMin + ((ToleranceMax - ToleranceMin) * Math.Clamp(StatRatio, 0f, 1f));
        ShowAttempt();
        if (Ball != null && GoalArea != null)
            Kicker?.Setup(Ball, GoalArea, effectedByPlayerStats: true);
        if (!shotSubscribed)
        {
            shotSubscribed = true;
            if (Kicker != null)
                Kicker.ShotPerformed += OnShotPerformed;
            if (Ball != null)
            {
                Ball.HitPosition += OnPointsScored;
                Ball.Result += OnShotResult;
            }
        }

        RegisterSlowMotion();
        SlowMotionService.SetDuration(SlowMotionDuration);
        SlowMotionService.SetScale(SlowMotionScale);
    }

    /// <summary>The countdown ended: the first segment starts; no <see cref="TrainingStartedSignal"/>.</summary>
    public override void StartTraining() => NextSegment();

    public override void OnFrame()
    {
        if (IsPaused)
            return;
        base.OnFrame();
        if (Phase != DribblePhase.Window)
            return;
        WindowTimer += Time.Delta;
        // Looked at before the timeout, so a press wins when both fall in the same frame.
        if (pressed)
        {
            pressed = false;
            ResolveWindow();
            return;
        }

        // With a tolerance of 0.2 a missing press is resolved once the timer passes 1.2 s. That is
        // already outside the dodge range, so it counts as a tackle.
        if (WindowTimer > Tolerance + IdealPress)
            ResolveWindow();
    }

    public override void Complete()
    {
        base.Complete();
        // Drops a pending next attempt, so that none starts behind the end panel.
        nextAttemptCall.Kill();
        ShowEndPanel();
        CursorService.ShowCursor(this);
    }

    public override void OnPause()
    {
        base.OnPause();
        ForEachMove(static t => t.Pause());
    }

    public override void OnUnpause()
    {
        base.OnUnpause();
        ForEachMove(static t => t.Play());
    }

    public override void Teardown()
    {
        base.Teardown();
        UnregisterSlowMotion();
        if (interact != null)
            interact.Performed -= OnInteract;
        interact = null;
        ForEachMove(static t => t.Kill());
        windowMove.Kill();
    }

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    /// <summary>
    /// During the final turn the scale fitted to its remaining time replaces the general one.
    /// </summary>
    public void OnSlowMotionBegin(float timeScale) => finalTurn.TimeScale = slowed ? windowScale : timeScale;

    public void OnSlowMotionEnd() => finalTurn.TimeScale = 1f;

    /// <summary>Runs to the next stop of the course, or at its end turns to the goal for the slow-motion shot.</summary>
    public void NextSegment()
    {
        if (Course is null || Dribbler is not { } dribbler)
            return;
        // A course of four points has segments to points 1, 2 and 3; at 4 the turn to the goal
        // follows.
        if (NextPoint >= Course.Count)
        {
            FinalTurn(dribbler);
            return;
        }

        Phase = DribblePhase.Dribble;
        var a = Course.GetPoint(NextPoint - 1).Position;
        var b = Course.GetPoint(NextPoint).Position;
        // The stop lies 70% of the way between the two points, at the dribbler's own height: from
        // z = 0 to z = 10 it is z = 7.
        var stop = (a + (0.7f * (b - a))) with { Y = dribbler.Position.Y };
        // The tackler is given the time for the whole way to the point, the dribbler only that to
        // the stop. Over 10 m at speed 5 that is 2 s against 1.4 s.
        if (TacklerOf(NextPoint) is { } tackler)
            tackler.RunAt(stop, Vector3.Distance(b, dribbler.Position) / DribbleSpeed);
        float dribbleSeconds = Vector3.Distance(dribbler.Position, stop) / DribbleSpeed;
        // The ball covers its way in half the time, so it lies ahead of the dribbler when he
        // arrives.
        MoveBall(stop + (0.5f * Flat(dribbler.Forward)) + new Vector3(0f, 0.1f, 0f), dribbleSeconds / 2f);
        dribblerMove.Kill();
        dribblerMove = dribbler.MoveTo(stop, dribbleSeconds)
            .WithEase(Ease.Linear)
            .LinkTo(dribbler.SceneObject)
            .OnUpdate(() =>
            {
                Footsteps?.TickFootsteps(1f);
                // He turns to the point itself, not the stop, so he keeps a direction to face when
                // he gets there.
                TurnTowards(dribbler, b, Time.Delta * TurnRate);
            })
            .OnComplete(() =>
            {
                Cone?.ShowRange(Tolerance, StatRatio);
                OpenWindow();
            });
        Pause(dribblerMove);
    }

    /// <summary>The timing window: the dribbler drifts on while the tackler closes in and tackles after half a second.</summary>
    public void OpenWindow()
    {
        if (Dribbler is not { } dribbler)
            return;
        Phase = DribblePhase.Window;
        WindowTimer = 0f;
        // Clears a leftover press, which would otherwise decide the new window in its first frame.
        pressed = false;
        windowMove.Kill();
        windowMove = dribbler.MoveTo(dribbler.Position + Flat(dribbler.Forward), 2f).WithEase(Ease.Linear).LinkTo(dribbler.SceneObject);
        // Fixed now because ResolveWindow raises NextPoint, and a later lookup would pick the next
        // tackler.
        int index = NextPoint - 1;
        tackleCall.Kill();
        // Runs on unscaled time, whereas WindowTimer adds up Time.Delta.
        tackleCall = Tweens.DelayedCall(TackleDelay, () => TackleNow(index)).UsingUnscaledTime().LinkTo(SceneObject);
        Pause(tackleCall);
    }

    public void OnInteract(InputActionContext context)
    {
        if (Phase == DribblePhase.Window && !IsPaused)
            pressed = true;
    }

    /// <summary>
    /// An index without a tackler gives null, so a course may have more points than tacklers.
    /// </summary>
    public void TackleNow(int index) => Tacklers.ElementAtOrDefault(index)?.Tackle();

    /// <summary>Decides the open window by the time since arrival: within the tolerance of one second it is a dodge.</summary>
    public void ResolveWindow()
    {
        Phase = DribblePhase.Resolved;
        windowMove.Kill();
        // With a tolerance of 0.2, presses from 0.8 to 1.2 s dodge; 0.7 and 1.3 s do not.
        if (WindowTimer >= IdealPress - Tolerance && WindowTimer <= IdealPress + Tolerance)
        {
            OnDodged();
        }
        else
        {
            // After so early a press the delayed tackle is still pending, and OnTackled starts
            // that tackle itself, so the call is dropped to avoid a second one.
            if (WindowTimer <= TackleDelay)
                tackleCall.Kill();
            OnTackled();
        }

        WindowTimer = 0f;
        // Raised last: OnTackled still finds its tackler through the old value, and the
        // NextSegment that StepOn sets up runs only when the move ends.
        NextPoint++;
    }

    public void OnDodged()
    {
        Dodges++;
        TrainingSounds.Play(TrainingSounds.ScoredPoint);
        Step?.Finish(DodgePoints);
        ShowScore();
        if (Dribbler is not { } dribbler || Ball is null)
            return;
        var facing = Flat(dribbler.Forward);
        ballMove.Kill();
        ballMove = Ball.Transform.JumpTo(Ball.Transform.Position + (3f * facing) + new Vector3(0f, 0.15f, 0f), 1.2f, 1, 0.5f)
            .LinkTo(Ball.SceneObject)
            .OnUpdate(TickBall);
        Pause(ballMove);
        // The end of this jump is what starts the next segment; the ball's own jump only
        // accompanies it.
        StepOn(dribbler, dribbler.JumpTo(dribbler.Position + (2f * facing), 1f, 1, 1f));
        Burst(success: true);
    }

    public void OnTackled()
    {
        Tackles++;
        TrainingSounds.Play(FailSound);
        // The penalty takes the same way as points, as a negative amount: 50 arrives at the step
        // as -50.
        Step?.Finish(-FailPenalty);
        ShowScore();
        TacklerOf(NextPoint)?.Tackle();
        if (Dribbler is not { } dribbler || Ball is null)
            return;
        var facing = Flat(dribbler.Forward);
        MoveBall(Ball.Transform.Position + (2f * facing) + new Vector3(0f, 0.15f, 0f), 0.5f);
        StepOn(dribbler, dribbler.MoveTo(dribbler.Position + (1.5f * facing), 1f));
        Burst(success: false);
    }

    public void OnShotPerformed(ShotTrajectory trajectoryData)
    {
        SlowMotionService.End();
        ballMove.Kill();
        dribblerMove.Kill();
        // The turn is stopped rather than finished, because its completion calls NextAttempt, and
        // after a shot the ball's judgement schedules that instead.
        finalTurn.Kill();
    }

    public void OnPointsScored(float pointsEarned)
    {
        TrainingSounds.Play(TrainingSounds.ScoredPoint);
        Step?.Finish(pointsEarned);
        ShowScore();
        ScheduleNextAttempt();
        ServiceLocator.Get<IPlayerManager>()?.GetAchievements()?.GetFirstGoal()?.OnGoalScored();
        ServiceLocator.Get<IAchievementManager>()?.AddProgress(AchievementType.GoalTraining10, 1);
    }

    public void OnShotResult(ScenarioOutcome shootResult)
    {
        ScheduleNextAttempt();
        ServiceLocator.Get<IAchievementManager>()?.ResetProgress(AchievementType.GoalTraining10);
    }

    public void NextAttempt()
    {
        Attempt++;
        // Attempt counts from 0, so with three attempts the values 0, 1 and 2 are played and
        // reaching 3 completes the level.
        if (Attempt < Attempts)
        {
            ShowAttempt();
            ResetAttempt();
        }
        else
        {
            Complete();
        }
    }

    /// <summary>A new course behind a fade, the tacklers up again, then the first segment.</summary>
    public void ResetAttempt()
    {
        Kicker?.EndShot();
        // Done before LayOutAgain, which then gives the ball its place at the new start.
        Ball?.Reset();
        FadePanel = Panels?.PushPanel<TrainingFadePanel>(TrainingFadePanel.PanelId);
        // Without a fade panel the same steps run at once, so the level goes on uncovered.
        if (FadePanel is not { } fade)
        {
            LayOutAgain();
            OnResetFadedOut();
            return;
        }

        fade.FadeIn(() =>
        {
            // The new layout is made only once the screen is covered, and play resumes after it
            // has cleared.
            LayOutAgain();
            fade.FadeOut(OnResetFadedOut);
        });
    }

    public void OnResetFadedOut()
    {
        Panels?.ClosePanel(FadePanel);
        FadePanel = null;
        NextSegment();
    }

    // The turn to the goal; its last scale x duration seconds run in slow motion with the kicker armed.
    private void FinalTurn(Transform dribbler)
    {
        Phase = DribblePhase.Resolved;
        slowed = false;
        if (GoalArea is null)
            return;
        var toGoal = Flat(GoalArea.Transform.Position - dribbler.Position);
        // A zero vector cannot be normalised, so a dribbler level with the goal's very position
        // keeps his facing.
        var look = toGoal == Vector3.Zero ? dribbler.Rotation : Rotations.LookRotation(Vector3.Normalize(toGoal));
        finalTurn.Kill();
        finalTurn = dribbler.RotateTo(look, FinalTurnSeconds)
            .WithEase(Ease.Linear)
            .LinkTo(dribbler.SceneObject)
            .OnUpdate(() =>
            {
                float remaining = FinalTurnSeconds - finalTurn.Elapsed;
                // With scale 0.1 and duration 2 the window opens at 0.2 s or less. A frame landing
                // at 0.18 s gives a scale of 0.09, which still stretches to 2 s.
                if (!slowed && SlowMotionWindow.Fits(remaining))
                {
                    // Both values are set before Begin, because OnSlowMotionBegin reads them to
                    // scale the turn.
                    slowed = true;
                    windowScale = SlowMotionWindow.ScaleFor(remaining);
                    SlowMotionService.Begin();
                    Kicker?.BeginShot();
                }
            })
            .OnComplete(() =>
            {
                // Reached only when no shot stopped the turn: the kicker is disarmed and the
                // attempt is spent.
                SlowMotionService.End();
                Kicker?.EndShot();
                NextAttempt();
            });
        Pause(finalTurn);
    }

    private void LayOutAgain()
    {
        NextPoint = 1;
        CourseRandomizer?.Scatter();
        PlaceAtStart();
        foreach (var tackler in Tacklers)
            tackler.Reset();
        PlaceAtStart();
    }

    // The dribbler at the first point looking at the second, the ball just ahead of it.
    private void PlaceAtStart()
    {
        // Two points are needed, one to stand on and one to look at.
        if (Course is not { Count: >= 2 } course || Dribbler is not { } dribbler)
            return;
        dribbler.Position = course.GetPoint(0).Position;
        var ahead = Flat(course.GetPoint(1).Position - dribbler.Position);
        if (ahead != Vector3.Zero)
            dribbler.Rotation = Rotations.LookRotation(Vector3.Normalize(ahead));
        if (Ball != null)
            Ball.Transform.Position = dribbler.Position + Flat(dribbler.Forward) + new Vector3(0f, 0.1f, 0f);
    }

    // After a dodge or a tackle: the dribbler's move that steps him on to the next segment once it ends.
    private void StepOn(Transform dribbler, Tween move)
    {
        dribblerMove.Kill();
        dribblerMove = move
            .LinkTo(dribbler.SceneObject)
            .OnStart(() => Footsteps?.PlayStep())
            .OnComplete(() =>
            {
                // The ball's move is cut off here because the next segment gives it a new one.
                ballMove.Kill();
                NextSegment();
            });
        Pause(dribblerMove);
    }

    private void MoveBall(Vector3 to, float seconds)
    {
        if (Ball is null)
            return;
        ballMove.Kill();
        ballMove = Ball.Transform.MoveTo(to, seconds).WithEase(Ease.Linear).LinkTo(Ball.SceneObject).OnUpdate(TickBall);
        Pause(ballMove);
    }

    private void TickBall()
    {
        // The ball rolls the way it is moved.
        if (Ball != null && Dribbler != null)
            Ball.Transform.Rotation = Dribbler.Rotation;
    }

    private void Burst(bool success)
    {
        if (Cone is null)
            return;
        Cone.success = success;
        Cone.Burst();
        var cone = Cone;
        // Restarts the hiding time, so an earlier burst's call cannot hide this one too soon.
        coneHide.Kill();
        coneHide = Tweens.DelayedCall(ConeShowSeconds, () =>
        {
            cone.successParticles?.SetActive(false);
            cone.uiRoot?.SetActive(false);
        }).LinkTo(SceneObject);
    }

    private void ScheduleNextAttempt()
    {
        // A new judgement replaces a pending call, so one shot cannot use up two attempts.
        nextAttemptCall.Kill();
        nextAttemptCall = Tweens.DelayedCall(1f, NextAttempt).LinkTo(SceneObject);
        Pause(nextAttemptCall);
    }

    private void ShowAttempt()
    {
        // Shown from 1: the first of three attempts reads 1/3.
        if (AttemptText != null)
            AttemptText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Attempt + 1, Attempts);
    }

    private void ShowScore() => ScorePrompt?.Show((Step?.GetScore() ?? 0f).ToString(CultureInfo.InvariantCulture));

    private TechniqueLevel3Tackler? TacklerOf(int nextPoint) => Tacklers.ElementAtOrDefault(nextPoint - 1);

    // A move started while the level is paused waits for the resume.
    private void Pause(Tween tween)
    {
        if (IsPaused)
            tween.Pause();
    }

    /// <summary>
    /// Pause, resume and teardown reach only the tweens listed here, so a new one that must stop
    /// with the level has to be added. The cone's hiding call is not among them.
    /// </summary>
    private void ForEachMove(Action<Tween> act)
    {
        act(nextAttemptCall);
        act(dribblerMove);
        act(finalTurn);
        act(ballMove);
        act(tackleCall);
        act(windowMove);
    }

    private static void TurnTowards(Transform t, Vector3 point, float amount)
    {
        var to = Flat(point - t.Position);
        // With the point straight above or below there is no level direction, so the rotation
        // stays.
        if (to == Vector3.Zero)
            return;
        t.Rotation = Quaternion.Slerp(t.Rotation, Rotations.LookRotation(Vector3.Normalize(to)), Math.Clamp(amount, 0f, 1f));
    }

    /// <summary>
    /// Drops the height without renormalising, so a tilted forward comes out shorter than 1.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
