using Varlone;

namespace VarloneFW;

/// <summary>
/// Holds one wheel at a time: makes it from its template with a scale tween, spins it at once when asked, forwards
/// its result, scales it out and destroys it. An open or a close asked while one runs is refused. The daily spin
/// binds to it as its wheel; a window it pays from is not also the mini game's, or one turn would be paid twice.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The window's holders bind its actions by these names.")]
public sealed class WheelWindow : Component, IDailySpinWheel
{
    /// <summary>Builds a wheel under the given parent; the window owns what it returns.</summary>
    public Func<SceneObject, FortuneWheelController>? wheelTemplate;
    public EaseAnim openEase = EaseAnim.EaseOutBack;
    public bool closeAfterResult;
    public float closeDelay = 5f;
    public Vector3 wheelScale = Vector3.One;

    public Action<int, bool>? onResult;
    public Action<FortuneWheelController>? onOpened;
    public Action? onClosed;

    private bool opening;
    private bool closing;

    private event Action? opened;

    event Action<int, bool>? IDailySpinWheel.SpinResult
    {
        add => onResult += value;
        remove => onResult -= value;
    }

    event Action? IDailySpinWheel.Opened
    {
        add => opened += value;
        remove => opened -= value;
    }

    event Action? IDailySpinWheel.Closed
    {
        add => onClosed += value;
        remove => onClosed -= value;
    }

    public FortuneWheelController? Wheel { get; private set; }

    public bool IsOpening => opening;

    public bool IsClosing => closing;

    public bool HasWheel => Wheel is { IsDestroyed: false };

    public void Open(bool autoStart)
    {
        if (autoStart)
            OpenAndSpin();
        else
            Open();
    }

    public void Open()
    {
        if (MakeWheel() is not { } wheel)
            return;
        ScaleIn(wheel, 0.5f, () => wheel.SetBlocked(false, false));
    }

    public void OpenAndSpin()
    {
        if (MakeWheel() is not { } wheel)
            return;
        ScaleIn(wheel, 0.25f, null);
        Varlone.TweenHelper.Delay(SceneObject, 0.5f, () =>
        {
            if (wheel.IsDestroyed)
                return;
            wheel.StartSpin(() =>
            {
                if (!wheel.IsDestroyed)
                    wheel.SetBlocked(true, true);
            });
        });
    }

    public void Close() => Close(closeDelay, null);

    public void CloseNow() => Close(0f, null);

    public void Close(float delay, Action? completeCallBack)
    {
        if (closing || opening)
            return;
        if (Wheel is not { } wheel)
        {
            completeCallBack?.Invoke();
            return;
        }

        closing = true;
        wheel.SetBlocked(true, true);
        wheel.onSpinResult -= OnWheelResult;
        SimpleTween.Value(SceneObject, 1f, 0f, 0.25f).SetDelay(delay)
            .SetOnUpdate(v => SetScale(wheel, v))
            .AddCompleteCallBack(() =>
            {
                Engine.Scenes.SceneObject.Destroy(wheel.SceneObject);
                Wheel = null;
                closing = false;
                onClosed?.Invoke();
                completeCallBack?.Invoke();
            });
    }

    /// <summary>Blocks or frees the live wheel's spin and background buttons.</summary>
    public void SetBlocked(bool blockSpin, bool blockBackgroundButton) => Wheel?.SetBlocked(blockSpin, blockBackgroundButton);

    public void OnWheelResult(int coins, bool isBigWin)
    {
        onResult?.Invoke(coins, isBigWin);
        if (closeAfterResult)
            Close(closeDelay, null);
    }

    private FortuneWheelController? MakeWheel()
    {
        if (wheelTemplate is null || Wheel is not null || opening || closing)
            return null;
        opening = true;
        var wheel = wheelTemplate(SceneObject);
        Wheel = wheel;
        wheelScale = wheel.Transform.LocalScale;
        wheel.Transform.LocalScale = Vector3.Zero;
        wheel.SceneObject.SetActive(true);
        wheel.onSpinResult += OnWheelResult;
        wheel.SetBlocked(true, true);
        return wheel;
    }

    private void ScaleIn(FortuneWheelController wheel, float time, Action? whenOpen)
    {
        SimpleTween.Value(SceneObject, 0f, wheelScale.X, time).SetEase(openEase)
            .SetOnUpdate(v => SetScale(wheel, v))
            .AddCompleteCallBack(() =>
            {
                opening = false;
                onOpened?.Invoke(wheel);
                if (wheel.IsDestroyed)
                    return;
                whenOpen?.Invoke();
                opened?.Invoke();
            });
    }

    private static void SetScale(FortuneWheelController wheel, float v)
    {
        if (!wheel.IsDestroyed)
            wheel.Transform.LocalScale = new Vector3(v);
    }
}
