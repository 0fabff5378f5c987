/*
 * Connects the kicker, the ball and the countdown window so that one shot gives one reported
 * result. Prepare subscribes to the ball and sets up the kicker; Begin clears the reported flag
 * and starts the shot. The kick cancels the window and leaves the result to the ball's events,
 * while a window that runs out first reports a miss itself. Goal, miss and timeout pass through
 * TryReport, which lets only the first through until the next Begin. Release and OnDestroy drop
 * the ball subscription and any waiting report.
 */
using Managers;
using PlayerSystem;
using UI.Audio;
using UI.Util;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The shot of a scenario: the kicker gets the slow-motion window, the keeper reacts to the kick, and the ball's one
/// result (a goal or a miss) is reported a second later, so the reaction sound plays first.
/// </summary>
public sealed class ShotSequenceHandler : ScenarioSequenceHandler
{
    /// <summary>Seconds between the ball's result and the handler's report.</summary>
    public const float ReactionDelay = 1f;

    /// <summary>
    /// Lives as long as the handler, so Awake can attach the timeout callback once; the zero length
    /// is replaced in Prepare.
    /// </summary>
    private readonly CountdownTimer window = new(0f);
    private Tween reactionDelay;
    /// <summary>
    /// Remembers which ball was subscribed to, so the callbacks come off that one even if the
    /// manager later returns another.
    /// </summary>
    private ShotBall? subscribedBall;
    private bool reported;

    public ShotKicker? kicker;
    public string goalSoundId = "GoalReaction";
    public string missSoundId = "MissReaction";

    /// <summary>The shot window; it runs only in slow motion.</summary>
    public CountdownTimer Window => window;

    public ShotTrajectory GetLastTrajectory() => kicker?.trajectory ?? default;

    public override void Prepare(FootballGameplayManager gameplayManager, ScenarioData scenarioData)
    {
        ArgumentNullException.ThrowIfNull(gameplayManager);
        ArgumentNullException.ThrowIfNull(scenarioData);
        Manager = gameplayManager;
        Data = scenarioData;
        window.SetInitialTime(scenarioData.SlowMotionDuration);
        window.Reset();
        // Without this a second Prepare would leave the callbacks attached twice or on an old
        // ball.
        UnsubscribeBall();
        var ball = gameplayManager.GetBall();
        if (ball != null)
        {
            ball.HitPosition += OnGoal;
            ball.Result += OnMiss;
            subscribedBall = ball;
            Log.Info("Subscribed to shot results");
            if (kicker != null && gameplayManager.TargetArea is { } target)
                kicker.Setup(ball, target, true);
        }
    }

    public override void Begin()
    {
        IsRunning = true;
        reported = false;
        if (Manager?.AutoPlay == true)
        {
            kicker?.RestoreState();
            return;
        }

        if (kicker is null)
        {
            // With no kicker there is no aim to wait for, so the window starts at once.
            window.Start();
            return;
        }

        // The window is timed from the aim's first showing, so a player who is still looking for it loses none of it.
        kicker.BeginShot();
        // If the aim is not showing yet, OnAimShown starts the window later.
        if (kicker.IsAimShown)
            window.Start();
    }

    public override void Stop() => kicker?.EndShot();

    public override void Release()
    {
        kicker?.EndShot();
        UnsubscribeBall();
        // A report still waiting belongs to the scenario that is ending.
        reactionDelay.Kill();
        IsRunning = false;
        window.Cancel();
    }

    public override void OnPause()
    {
        base.OnPause();
        reactionDelay.Pause();
    }

    public override void OnUnpause()
    {
        base.OnUnpause();
        reactionDelay.Play();
    }

    protected override void Awake()
    {
        base.Awake();
        window.OnTimerStop = OnWindowTimeout;
        if (kicker == null)
            return;
        kicker.ShotPerformed += OnShotPerformed;
        kicker.AimShown += OnAimShown;
    }

    protected override void OnDestroy()
    {
        if (kicker != null)
        {
            kicker.ShotPerformed -= OnShotPerformed;
            kicker.AimShown -= OnAimShown;
        }

        UnsubscribeBall();
        reactionDelay.Kill();
        base.OnDestroy();
    }

    protected override void Update() => TickActionWindow(window);

    private void OnAimShown()
    {
        // An aim that shows again while the window runs, or after the result, must not restart the
        // countdown.
        if (IsRunning && !reported && !window.IsRunning)
            window.Start();
    }

    private void OnShotPerformed(ShotTrajectory trajectory)
    {
        var manager = Manager;
        manager?.GetGoalkeeper()?.ReactToShot(trajectory);
        var setup = manager?.TimelineSetup as ScenarioTimelineSetup;
        // The timeline must stop driving the keeper, who now reacts to the shot; the ball's spline
        // follower and tracks are let go for the same reason.
        setup?.UnbindKeeperTracks();
        if (manager?.GetBall()?.GetComponent<ScenarioSplineFollower>() is { } follower)
            follower.SetActive(false);
        setup?.UnbindBallTracks();
        EndSlowMotion();
        // Stops the countdown, so a ball still in flight is not reported as a timeout.
        window.Cancel();
    }

    private void OnGoal(float points)
    {
        if (!TryReport())
            return;
        PlaySound(goalSoundId);
        reactionDelay.Kill();
        reactionDelay = Tweens.DelayedCall(ReactionDelay, () =>
        {
            kicker?.EndShot();
            RaiseSucceeded(ScenarioOutcome.Goal);
        });
        // A result that arrives during a pause comes after OnPause has run, so the new tween has
        // to be paused here.
        if (IsPaused)
            reactionDelay.Pause();
        UnsubscribeBall();
        Log.Info("Unsubscribed to shot results");
        ServiceLocator.Get<IPlayerManager>()?.GetAchievements()?.GetFirstGoal()?.OnGoalScored();
    }

    private void OnMiss(ScenarioOutcome result)
    {
        if (!TryReport())
            return;
        PlaySound(missSoundId);
        reactionDelay.Kill();
        // Kept in a local because UnsubscribeBall clears the field before the delayed call runs.
        var ball = subscribedBall;
        reactionDelay = Tweens.DelayedCall(ReactionDelay, () =>
        {
            ball?.SetKinematic(true);
            kicker?.EndShot();
            RaiseFailed(result);
        });
        if (IsPaused)
            reactionDelay.Pause();
        UnsubscribeBall();
    }

    private void OnWindowTimeout()
    {
        if (!TryReport())
            return;
        // A timeout plays no reaction sound, so it reports at once instead of waiting for
        // ReactionDelay.
        EndSlowMotion();
        kicker?.EndShot();
        UnsubscribeBall();
        RaiseFailed(ScenarioOutcome.MissedOffTarget);
    }

    // One goal-or-miss per shot, whatever the ball and the window do after the first.
    private bool TryReport()
    {
        if (reported)
            return false;
        reported = true;
        IsRunning = false;
        return true;
    }

    private static void PlaySound(string id)
    {
        if (!string.IsNullOrEmpty(id))
            ServiceLocator.Get<IAudioManager>()?.PlayOneShot(id);
    }

    private void UnsubscribeBall()
    {
        if (subscribedBall is null)
            return;
        subscribedBall.HitPosition -= OnGoal;
        subscribedBall.Result -= OnMiss;
        subscribedBall = null;
    }
}
