/*
 * Takes one wheel at a time from opening through spin and result to closing, with Wheel naming the
 * current one. Open needs wheelTemplate set; it builds and blocks the wheel, then starts one tween
 * to scale it in and another to time the automatic spin. The result returns through OnWheelResult,
 * which can lead into Close. Tween callbacks hold the wheel they were started for and compare it
 * with Wheel, so a late one leaves a newer wheel in place.
 */
using Varlo;

namespace VarloFW;

/// <summary>Owns one fortune wheel at a time: builds it, scales it in, spins it when asked, forwards its result, scales it out and destroys it.</summary>
public sealed class WheelWindow : Component
{
    /// <summary>Builds a wheel under the given parent; the window owns what it returns.</summary>
    public Func<SceneObject, FortuneWheelController>? wheelTemplate;
    public EaseKind openEase = EaseKind.EaseOutBack;
    public bool closeOnResult;
    public float closeDelay = 5f;

    public event Action<int, bool>? ResultEvent;

    public event Action<FortuneWheelController>? OpenEvent;

    public event Action? CloseEvent;

    public FortuneWheelController? Wheel { get; private set; }

    public void Open(bool autoStart)
    {
        if (wheelTemplate is null)
            return;
        if (Wheel is not null)
        {
            // A wheel still open is replaced at once, without the scale-out.
            var old = Wheel;
            Wheel = null;
            SceneObject.Destroy(old.SceneObject);
        }

        var wheel = wheelTemplate(SceneObject);
        Wheel = wheel;
        wheel.Transform.Position = Transform.Position;
        wheel.Transform.LocalScale = Vector3.Zero;
        wheel.SpinResultEvent += OnWheelResult;
        wheel.SetBlocked(true, true);
        // EaseOutBack overshoots, so the scale passes 1 briefly before settling there.
        SimpleTween.Value(SceneObject, 0f, 1f, 0.25f).SetEase(openEase)
            .SetOnUpdate(v =>
            {
                if (!wheel.IsDestroyed)
                    wheel.Transform.LocalScale = new Vector3(v);
            })
            .AddCompleteCallBack(() =>
            {
                if (Wheel == wheel)
                    OpenEvent?.Invoke(wheel);
            });
        // Ends 0.25 s after the scale-in, so the spin starts at full size.
        SimpleTween.Value(SceneObject, 0f, 1f, 0.5f).AddCompleteCallBack(() =>
        {
            if (autoStart && Wheel == wheel)
                wheel.StartSpin(static () => { });
        });
    }

    public void Close() => Close(closeDelay, null);

    public void CloseNow() => Close(0f, null);

    public void Close(float delay, Action? completeCallBack)
    {
        if (Wheel is not { } wheel)
            return;
        wheel.SetBlocked(true, true);
        // The delay precedes the shrink: a closeDelay of 5 ends after about 5.25 s.
        SimpleTween.Value(SceneObject, 1f, 0f, 0.25f).SetDelay(delay)
            .SetOnUpdate(v =>
            {
                if (!wheel.IsDestroyed)
                    wheel.Transform.LocalScale = new Vector3(v);
            })
            .AddCompleteCallBack(() =>
            {
                if (!wheel.IsDestroyed)
                    SceneObject.Destroy(wheel.SceneObject);
                if (Wheel == wheel)
                    Wheel = null;
                CloseEvent?.Invoke();
                completeCallBack?.Invoke();
            });
    }

    private void OnWheelResult(int coins, bool isBigWin)
    {
        // Listeners run before the check, so a handler can still change closeOnResult.
        ResultEvent?.Invoke(coins, isBigWin);
        if (closeOnResult)
            Close(closeDelay, null);
    }
}
