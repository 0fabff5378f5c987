using AchievementSystem;
using FootbalSystem.MatchEngine;
using Managers;
using PlayerSystem;
using UI.Util;

namespace TrainingSystem;

/// <summary>
/// A training level of shots at a goal within a time limit: aim and shoot, the ball is judged, and a second later ball,
/// keeper and kicker are put back behind a fade for the next shot, until the time is up. Credited points add up to the score.
/// </summary>
public class ShootingTrainingBase : TrainingLevelBase
{
    public const float NextTryDelay = 1f;
    public const string LogChannel = "GoalKeeper";

    private static readonly Colour pulseColour = new(255, 0, 0);

    public TrainingPopText? PointsPrompt;
    public UIText? TimerText;
    public ShotKicker? Kicker;
    public ScenarioBall? Ball;
    public ScenarioShotResultBase? GoalArea;
    public ScenarioGoalkeeper? Goalkeeper;
    public Transform? BallSpot;
    public float TimeLimit = 60f;

    private int lastPulseSecond;
    private Sequence timerPulse;
    private Tween nextTryCall;
    private bool subscribed;

    public bool IsTimeUp { get; private set; }

    public CountdownTimer? Countdown { get; private set; }

    /// <summary>The score so far: the score step's, the one number the HUD and the end panel both show.</summary>
    public float PointsTotal => Step?.GetScore() ?? 0f;

    /// <summary>The shots judged so far, goals and misses.</summary>
    public int Tries { get; private set; }

    public override void Init()
    {
        if (Ball != null && GoalArea != null)
            Kicker?.Setup(Ball, GoalArea, effectedByPlayerStats: true);
        Countdown = new CountdownTimer(TimeLimit);
        SubscribeToEvents();
        base.Init();
        if (Goalkeeper != null && GoalArea != null && Ball != null)
        {
            Goalkeeper.Bind(GoalArea, Ball);
            Goalkeeper.Init();
            Log.Info($"{LogChannel}: GoalKeeper initialized and inited");
        }
    }

    /// <summary>The clock starts and the kicker is armed; no <see cref="TrainingStartedSignal"/> is raised.</summary>
    public override void StartTraining()
    {
        Countdown?.Start();
        Kicker?.BeginShot();
        Log.Info($"{LogChannel}: Training started");
    }

    public override void OnFrame()
    {
        if (!HasStarted || IsTimeUp || IsPaused || Countdown is null)
            return;
        int seconds = (int)MathF.Round(Countdown.Time, MidpointRounding.ToEven);
        if (TimerText != null)
            TimerText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        if (seconds != lastPulseSecond && seconds <= 3)
        {
            lastPulseSecond = seconds;
            Pulse();
        }

        Countdown.Tick(Time.Delta);
    }

    public override void Complete()
    {
        nextTryCall.Kill();
        timerPulse.Complete();
        Panels?.OpenPanel<TrainingEndPanel>(TrainingEndPanel.PanelId);
        PutBallBack();
        Kicker?.EndShot();
        Ball?.SceneObject.SetActive(false);
        ShowEndPanel();
        Step?.Complete();
        CursorService.ShowCursor(this);
        RaiseCompletionSignals();
    }

    public override void OnPause()
    {
        base.OnPause();
        nextTryCall.Pause();
    }

    public override void OnUnpause()
    {
        base.OnUnpause();
        nextTryCall.Play();
    }

    public override void Teardown()
    {
        base.Teardown();
        UnsubscribeToEvents();
        nextTryCall.Kill();
    }

    public virtual void SubscribeToEvents()
    {
        if (subscribed)
            return;
        subscribed = true;
        if (Countdown != null)
            Countdown.OnTimerStop = OnTimeUp;
        if (Kicker != null)
            Kicker.ShotPerformed += OnShotPerformed;
        if (Ball != null)
        {
            Ball.HitPosition += OnPointsScored;
            Ball.Result += OnShotResult;
        }
    }

    public virtual void UnsubscribeToEvents()
    {
        if (!subscribed)
            return;
        subscribed = false;
        if (Kicker != null)
            Kicker.ShotPerformed -= OnShotPerformed;
        if (Ball != null)
        {
            Ball.HitPosition -= OnPointsScored;
            Ball.Result -= OnShotResult;
        }
    }

    public virtual void OnShotPerformed(ShotTrajectory trajectoryData) => Goalkeeper?.ReactToShot(trajectoryData);

    /// <summary>The ball reached the goal area and it credited <paramref name="pointsEarned"/>.</summary>
    public virtual void OnPointsScored(float pointsEarned)
    {
        TrainingSounds.Play(TrainingSounds.ScoredPoint);
        TrainingSounds.Play(TrainingSounds.Clapping);
        Tries++;
        AddPoints(pointsEarned);
        ScheduleNextTry();
        ServiceLocator.Get<IPlayerManager>()?.GetAchievements()?.GetFirstGoal()?.OnGoalScored();
        ServiceLocator.Get<IAchievementManager>()?.AddProgress(AchievementType.GoalTraining10, 1);
    }

    /// <summary>The points of a try to the score step, then the HUD shows the step's score as the end panel will.</summary>
    protected void AddPoints(float pointsEarned)
    {
        Step?.Finish(pointsEarned);
        PointsPrompt?.Show(TrainingStepBase.FormatScore(PointsTotal));
    }

    /// <summary>The ball was judged a miss: the goal streak starts again.</summary>
    public virtual void OnShotResult(ScenarioOutcome shootResult)
    {
        Tries++;
        ScheduleNextTry();
        ServiceLocator.Get<IAchievementManager>()?.ResetProgress(AchievementType.GoalTraining10);
    }

    public virtual void NextTry()
    {
        if (IsTimeUp)
        {
            Complete();
            return;
        }

        FadeAround(() =>
        {
            PutBallBack();
            Kicker?.EndShot();
        });
    }

    /// <summary>The time is up; the try in progress still runs to its end.</summary>
    public void OnTimeUp() => IsTimeUp = true;

    public void OnResetFadedOut()
    {
        Panels?.ClosePanel(FadePanel);
        FadePanel = null;
        Kicker?.BeginShot();
    }

    /// <summary>Covers the screen, runs <paramref name="reset"/>, uncovers it and arms the next shot (or runs <paramref name="next"/> instead).</summary>
    protected void FadeAround(Action reset, Action? next = null)
    {
        FadePanel = Panels?.PushPanel<TrainingFadePanel>(TrainingFadePanel.PanelId);
        if (FadePanel is not { } fade)
        {
            reset();
            FadedOut(next);
            return;
        }

        fade.FadeIn(() =>
        {
            reset();
            fade.FadeOut(() => FadedOut(next));
        });
    }

    private void FadedOut(Action? next)
    {
        if (next is null)
        {
            OnResetFadedOut();
            return;
        }

        Panels?.ClosePanel(FadePanel);
        FadePanel = null;
        next();
    }

    /// <summary>The ball back at its spot with the keeper in place.</summary>
    protected void PutBallBack()
    {
        Ball?.Reset();
        PlaceBallAtSpot();
        Goalkeeper?.ResetKeeper();
    }

    /// <summary>The ball takes the ball spot's position and facing.</summary>
    protected void PlaceBallAtSpot()
    {
        if (Ball != null && BallSpot != null)
        {
            Ball.Transform.Position = BallSpot.Position;
            Ball.Transform.Rotation = BallSpot.Rotation;
        }
    }

    // On the scaled clock, paused with the level; a new judgement replaces a pending call.
    protected void ScheduleNextTry()
    {
        nextTryCall.Kill();
        nextTryCall = Tweens.DelayedCall(NextTryDelay, NextTry).LinkTo(SceneObject);
        if (IsPaused)
            nextTryCall.Pause();
    }

    private void Pulse()
    {
        timerPulse.Complete();
        if (TimerText is not { } text || text.SceneObject.GetComponent<UIRect>() is not { } rect)
            return;
        var normal = text.Colour;
        timerPulse = Tweens.Sequence()
            .Append(Tweens.To(() => rect.Scale, s => rect.Scale = s, new Vector2(1.1f), 0.3f))
            .Join(Tweens.To(() => text.Colour, c => text.Colour = c, pulseColour, 0.3f))
            .WithLoops(2, LoopKind.Yoyo)
            .LinkTo(text.SceneObject)
            .OnKill(() =>
            {
                rect.Scale = Vector2.One;
                text.Colour = normal;
            });
    }
}
