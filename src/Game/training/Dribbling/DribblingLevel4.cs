/*
 * Runs a fixed number of timed pushes along the course and scores their summed distances. The
 * countdown's end calls Complete, which files the attempt's distance and either resets the course
 * and restarts the countdown or, after the last attempt, scores the sum and ends the level. In
 * between, the course's FarthestReached event keeps CurrentFarthest up to date. Init makes the
 * subscriptions that Teardown undoes.
 */
using Managers;
using UI.Util;

namespace TrainingSystem;

/// <summary>
/// Dribbling level 4, a push against resistance: three timed attempts, each reset behind a fade; the farthest distance of
/// each is kept and the sum of the three is scored.
/// </summary>
public sealed class DribblingLevel4 : TrainingLevelBase
{
    public const int Attempts = 3;
    public const float TurnTime = 1.5f;

    public float AttemptTime = 10f;
    public UIText? TimeText;
    public UIText? AttemptText;
    public PushCourse? Course;

    private readonly List<float> farthestList = [];
    private SignalBusService? levelSignals;
    private Tween turnMove;
    private bool courseBound;

    public CountdownTimer? AttemptTimer { get; private set; }

    /// <summary>
    /// Counted from 1; Complete raises it only while it is below Attempts, so it stays within 1 to
    /// 3.
    /// </summary>
    public int Attempt { get; private set; } = 1;

    public IReadOnlyList<float> FarthestList => farthestList;

    public float CurrentFarthest { get; private set; }

    public override void Init()
    {
        base.Init();
        levelSignals = ServiceLocator.Get<SignalBusService>();
        levelSignals?.SubscribeTo<TrainingStartPressedSignal>(TurnAround);
        // Complete hangs on the timer, so it runs at the end of each attempt and not just at the
        // level's end.
        AttemptTimer = new CountdownTimer(AttemptTime) { OnTimerStop = Complete };
        ShowTimeLeft(AttemptTime);
        if (Course != null && !courseBound)
        {
            Course.FarthestReached += OnFarthestReached;
            courseBound = true;
        }

        ShowAttempt();
    }

    public override void StartTraining()
    {
        base.StartTraining();
        AttemptTimer?.Start();
    }

    public override void OnFrame()
    {
        if (AttemptTimer is not { IsRunning: true } timer || IsPaused)
            return;
        timer.Tick(Time.Delta);
        ShowTimeLeft(timer.Time);
    }

    /// <summary>An attempt's time is over: keep its farthest distance; the next attempt behind a fade, or after the third the sum is scored.</summary>
    public override void Complete()
    {
        // Filed before the reset below, which clears both the level's and the course's value so
        // that the next attempt is measured from zero.
        farthestList.Add(CurrentFarthest);
        CurrentFarthest = 0f;
        if (Course != null)
            Course.Farthest = 0f;
        if (Attempt < Attempts)
        {
            Attempt++;
            ShowAttempt();
            Course?.ResetPosition();
            FadePanel = Panels?.PushPanel<TrainingFadePanel>(TrainingFadePanel.PanelId);
            // With no fade panel to wait for, the next attempt starts at once.
            if (FadePanel is null)
            {
                StartNextAttempt();
                return;
            }

            // The callbacks hold this local, so they close the panel they were started with even
            // if FadePanel changes meanwhile.
            var fade = FadePanel;
            fade.FadeIn(() =>
            {
                // The countdown restarts when the fade-in ends, without waiting for the fade-out;
                // the panel closes once that is done.
                fade.FadeOut(() => Panels?.ClosePanel(fade));
                StartNextAttempt();
            });
            return;
        }

        // Attempts of 12, 15 and 9 score 36.
        Step?.Finish(farthestList.Sum());
        base.Complete();
        ShowEndPanel();
        CursorService.ShowCursor(this);
    }

    public override void OnPause()
    {
        base.OnPause();
        turnMove.Pause();
    }

    public override void OnUnpause()
    {
        base.OnUnpause();
        turnMove.Play();
    }

    public override void Teardown()
    {
        base.Teardown();
        turnMove.Kill();
        levelSignals?.UnsubscribeFrom<TrainingStartPressedSignal>(TurnAround);
        levelSignals = null;
        if (Course != null && courseBound)
        {
            Course.FarthestReached -= OnFarthestReached;
            courseBound = false;
        }
    }

    private void StartNextAttempt()
    {
        AttemptTimer?.Start();
        ShowTimeLeft(AttemptTimer?.Time ?? 0f);
    }

    // The group turns about to face down the course while the countdown runs.
    private void TurnAround(ref TrainingStartPressedSignal signal)
    {
        if (Course is null)
            return;
        var course = Course.Transform;
        // An earlier turn is dropped first, or two tweens would write the same rotation.
        turnMove.Kill();
        // Concatenate applies the half turn first and the current rotation second, so the course
        // turns about its own up axis: a heading of 90 degrees ends at 270.
        turnMove = DribblingMoves.Turn(course, Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI), course.Rotation), TurnTime);
    }

    private void OnFarthestReached(float farthestDistanceReached)
    {
        CurrentFarthest = farthestDistanceReached;
        Step?.Finish(farthestDistanceReached);
    }

    private void ShowTimeLeft(float seconds)
    {
        // Rounded up, so 9.2 s left shows 10 and 0 appears only when no time is left.
        if (TimeText != null)
            TimeText.Text = ((int)MathF.Ceiling(seconds)).ToString(CultureInfo.InvariantCulture);
    }

    private void ShowAttempt()
    {
        if (AttemptText != null)
            AttemptText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Attempt, Attempts);
    }
}
