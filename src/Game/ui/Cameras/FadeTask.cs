using Managers;

namespace UI.Cameras;

/// <summary>
/// A graph task that fades the camera service's screen overlay. With <see cref="WaitForFade"/> it runs until the fade
/// ends, and also ends when another fade call cuts it (the screen is then the other caller's), so no graph waits
/// for good; without it the task ends at once.
/// </summary>
public abstract class FadeTask : ActionTask
{
    private int run;

    public BBParameter<bool> WaitForFade { get; set; } = new(false);

    /// <summary>Seconds the fade lasts.</summary>
    public BBParameter<float> FadeDuration { get; set; } = new(1f);

    protected override void OnExecute()
    {
        if (ServiceLocator.Get<ICameraManager>() is not { } cameras)
        {
            EndAction(false);
            return;
        }

        if (!WaitForFade.Value)
        {
            Fade(cameras, FadeDuration.Value, null, null);
            EndAction(true);
            return;
        }

        // A fade of an earlier run that ends late must not end this run.
        int thisRun = ++run;
        void End()
        {
            if (thisRun == run)
                EndAction(true);
        }

        Fade(cameras, FadeDuration.Value, End, End);
    }

    protected override void OnStop(bool interrupted) => run++;

    protected abstract void Fade(ICameraManager cameras, float duration, Action? onComplete, Action? onCut);
}
