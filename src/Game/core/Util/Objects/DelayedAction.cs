namespace Quarn.Utilities;

/// <summary>Runs something later on the frame loop.</summary>
public static class DelayedAction
{
    /// <summary>
    /// Invokes <paramref name="action"/> once <paramref name="delay"/> seconds of scaled time have passed, counting
    /// each frame's scaled time (so never while the time scale is 0). A delay of 0 or less invokes it at once.
    /// Pass the owning component's <c>DestroyCancellation</c> so the wait ends with it.
    /// </summary>
    public static async Task Run(float delay, Action? action, CancellationToken cancel = default)
    {
        float elapsed = 0f;
        while (elapsed < delay)
        {
            elapsed += Time.Delta;
            await Wait.NextFrame(cancel);
        }

        action?.Invoke();
    }
}
