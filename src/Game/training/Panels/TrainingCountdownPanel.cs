/*
 * Runs the pause before play from Update: OnShown resets both timers, and each unpaused frame then
 * lowers them, one for the tick sound and one for the number. When the time is up, the finish
 * signal is raised, the gameplay panel opened and the start sound played. Hiding or destroying the
 * panel ends its pause registration.
 */
using Managers;
using UI.Audio;

namespace TrainingSystem;

/// <summary>Counts 3, 2, 1 with a tick each second, then starts play and replaces itself with the gameplay panel.</summary>
public sealed class TrainingCountdownPanel : TrainingPanel, IPausable
{
    public const string PanelId = "TrainingCountdownPanel";

    public UIText? CountdownText;
    public float CountdownLength = 3f;

    private float timeLeft;
    private float tickLeft;
    private bool running;

    public override string UIId => PanelId;

    public bool IsPaused { get; set; }

    public float TimeLeft => timeLeft;

    public override void OnShown()
    {
        RegisterPausable();
        timeLeft = CountdownLength;
        tickLeft = 1f;
        running = true;
        ShowNumber();
    }

    public override void OnHidden()
    {
        running = false;
        timeLeft = CountdownLength;
        UnregisterPausable();
    }

    public void OnPause() => IsPaused = true;

    public void OnUnpause() => IsPaused = false;

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    protected override void Update()
    {
        if (!running || IsPaused)
            return;
        tickLeft -= Time.Delta;
        if (tickLeft <= 0f)
        {
            TrainingSounds.Play(SoundIds.UIHover);
            // Adding a second instead of setting it keeps the overshoot: -0.02 becomes 0.98, so
            // ticks do not drift with the frame rate.
            tickLeft += 1f;
        }

        timeLeft -= Time.Delta;
        if (timeLeft <= 0f)
        {
            // Cleared first, so a later Update cannot finish the countdown again.
            running = false;
            OnCountdownFinished();
            return;
        }

        ShowNumber();
    }

    protected override void OnDestroy() => UnregisterPausable();

    private void OnCountdownFinished()
    {
        ServiceLocator.Get<SignalBusService>()?.Raise(new TrainingCountdownFinishedSignal());
        Stack?.OpenPanel<TrainingGamePlayPanel>(TrainingGamePlayPanel.PanelId);
        TrainingSounds.Play(TrainingSounds.Start);
    }

    private void ShowNumber()
    {
        // Rounding up keeps each number for its full second: 2.4 shows 3, and 2.0 shows 2.
        if (CountdownText != null)
            CountdownText.Text = ((int)MathF.Ceiling(timeLeft)).ToString(CultureInfo.InvariantCulture);
    }
}
