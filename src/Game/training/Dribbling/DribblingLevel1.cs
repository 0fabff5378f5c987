/*
 * Times one run along the course. Init hooks the runner's events and makes the stopwatch,
 * StartTraining starts it, and OnFrame advances it and refreshes the clock text. The runner's
 * Finished event leads to Complete, which scores the elapsed seconds and shows the end panel, and
 * Teardown unhooks the runner.
 */
using Managers;
using UI.Util;

namespace TrainingSystem;

/// <summary>Dribbling level 1, a time trial: the runner runs the course by itself, the player's presses drive its speed, the time is scored.</summary>
public sealed class DribblingLevel1 : TrainingLevelBase
{
    public CameraCourseRunner? Runner;
    public UIText? TimeText;
    public UIText? ProgressText;

    private bool runnerBound;

    public StopwatchTimer? Stopwatch { get; private set; }

    /// <summary>"minutes:seconds:milliseconds" of <paramref name="seconds"/>: 75.25 s is 01:15:250.</summary>
    public static string FormatTime(float seconds)
    {
        // Both casts cut off instead of rounding, so 59.9996 s shows 00:59:999 and the last part
        // cannot reach 1000. Minutes don't roll over into hours: 3725 s is 62:05:000.
        int whole = (int)seconds;
        int millis = (int)((seconds - whole) * 1000f);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:000}", whole / 60, whole % 60, millis);
    }

    public override void Init()
    {
        base.Init();
        // The flag keeps a repeated Init from subscribing twice, which would run Complete twice
        // for one finish.
        if (Runner != null && !runnerBound)
        {
            Runner.Finished += Complete;
            Runner.WaypointReached += OnWaypointReached;
            runnerBound = true;
        }

        Stopwatch = new StopwatchTimer();
        if (TimeText != null)
            TimeText.Text = FormatTime(0f);
    }

    public override void StartTraining()
    {
        base.StartTraining();
        Stopwatch?.Start();
    }

    public override void OnFrame()
    {
        if (Stopwatch is not { IsRunning: true } stopwatch || IsPaused)
            return;
        stopwatch.Tick(Time.Delta);
        if (TimeText != null)
            TimeText.Text = FormatTime(stopwatch.Time);
    }

    public override void Complete()
    {
        // Stopped before it is read, so the scored time stands still; without a stopwatch the
        // score is 0.
        Stopwatch?.Stop();
        Step?.Finish(Stopwatch?.Time ?? 0f);
        base.Complete();
        ShowEndPanel();
        CursorService.ShowCursor(this);
    }

    public override void Teardown()
    {
        base.Teardown();
        if (Runner != null && runnerBound)
        {
            Runner.Finished -= Complete;
            Runner.WaypointReached -= OnWaypointReached;
            runnerBound = false;
        }
    }

    private void OnWaypointReached(int reached, int count)
    {
        if (ProgressText != null)
            ProgressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", reached, count);
    }
}
