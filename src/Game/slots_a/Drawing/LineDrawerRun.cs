namespace Varlo;

/// <summary>
/// What every pay-line drawer does alike, whichever kit it draws for: at most one burn running, ended by a newer one
/// or the drawer's end without its callback, and the alpha pulse of a flashing line.
/// </summary>
public sealed class LineDrawerRun
{
    private const float TwoPi = 6.2831855f;

    private CancellationTokenSource? burning;

    public bool IsBurning => burning is not null;

    /// <summary>Pulses the alpha through <paramref name="applyAlpha"/> once a second (full, clear at half time, full), or stops and puts it back.</summary>
    public static void Flash(SceneObject drawer, bool flashing, Action<float> applyAlpha)
    {
        ArgumentNullException.ThrowIfNull(applyAlpha);
        SimpleTween.Cancel(drawer, false);
        if (!flashing)
        {
            applyAlpha(1f);
            return;
        }

        SimpleTween.Value(drawer, 0f, TwoPi, 1f).SetOnUpdate(v => applyAlpha((MathF.Cos(v) + 1f) / 2f)).SetCycled();
    }

    /// <summary>The show-and-hide burn: shown after <paramref name="burnDelay"/> for at most 15 steps of 0.07 s while <paramref name="goOn"/> holds.</summary>
    public static async Task ShowBriefly(float burnDelay, Func<bool> goOn, Action<bool> setVisible, CancellationToken cancel)
    {
        ArgumentNullException.ThrowIfNull(goOn);
        ArgumentNullException.ThrowIfNull(setVisible);
        await Wait.Seconds(burnDelay, cancel);
        setVisible(true);
        for (int i = 0; i < 15 && goOn(); i++)
            await Wait.Seconds(0.07f, cancel);
        setVisible(false);
    }

    /// <summary>Ends the running burn, without its callback.</summary>
    public void Stop()
    {
        burning?.Cancel();
        burning = null;
    }

    /// <summary>Runs <paramref name="steps"/> as the one burn until <paramref name="ended"/>; <paramref name="completeCallBack"/> follows only a burn that ran out itself.</summary>
    public void Start(Func<CancellationToken, Task> steps, Action? completeCallBack, CancellationToken ended)
    {
        ArgumentNullException.ThrowIfNull(steps);
        Stop();
        var own = CancellationTokenSource.CreateLinkedTokenSource(ended);
        burning = own;
        Run(steps, completeCallBack, own).Forget("burning a pay line");
    }

    private async Task Run(Func<CancellationToken, Task> steps, Action? completeCallBack, CancellationTokenSource own)
    {
        try
        {
            await steps(own.Token);
        }
        catch (OperationCanceledException)
        {
            return; // a newer burn or the drawer's end took over: no callback
        }
        finally
        {
            if (burning == own)
                burning = null;
            own.Dispose();
        }

        completeCallBack?.Invoke();
    }
}
