namespace Varlone;

/// <summary>
/// Kit B's tween operations. They run on kit A's tween engine: one persistent updater object "SimpleTween" that
/// steps every pooled tween once per frame by the scaled frame time, so both kits share one pool and one clock.
/// </summary>
public static partial class SimpleTween
{
    public static readonly float Pi = 3.1415927f;
    public static readonly float HalfPi = 1.5707964f;

    /// <summary>What a cancelled tween's current value becomes.</summary>
    public enum CancelMode
    {
        SetStartValue,
        SetEndValue,
        KeepCurrentValue,
    }

    /// <summary>A float tween from <paramref name="start"/> to <paramref name="end"/> over <paramref name="time"/> seconds.</summary>
    public static TweenObject Value(SceneObject gO, float start, float end, float time) =>
        TweenObject.Taken(Varlo.SimpleTween.Value(gO, start, end, time));

    /// <summary>A vector tween whose value the caller applies in its update callback; nothing is moved.</summary>
    public static TweenObject Value(SceneObject gO, Vector3 startPosition, Vector3 endPosition, float time) =>
        TweenObject.Taken(Varlo.SimpleTween.Value(gO, startPosition, endPosition, time));

    /// <summary>A vector tween that sets <paramref name="gO"/>'s world position every step.</summary>
    public static TweenObject Move(SceneObject gO, Vector3 startPosition, Vector3 endPosition, float time) =>
        TweenObject.Taken(Varlo.SimpleTween.Move(gO, startPosition, endPosition, time));

    /// <summary>Creates the persistent updater, beside <paramref name="near"/>'s scene, when there is no live one.</summary>
    public static void EnsureUpdater(SceneObject near) => Varlo.SimpleTween.EnsureUpdater(near);

    public static void Cancel(SceneObject? gO) => Cancel(gO, false);

    public static void Cancel(SceneObject? gO, bool OnComplete) => Varlo.SimpleTween.Cancel(gO, OnComplete);

    public static void Cancel(SceneObject? gO, bool OnComplete, CancelMode mode) =>
        Varlo.SimpleTween.Cancel(gO, OnComplete, KitA(mode));

    /// <summary>Sets start, end and current value of every tween of <paramref name="gO"/> to <paramref name="val"/>, then cancels it.</summary>
    public static void Cancel(SceneObject? gO, bool OnComplete, float val) => Varlo.SimpleTween.Cancel(gO, OnComplete, val);

    /// <summary>Sets the current vector of every tween of <paramref name="gO"/> to <paramref name="val"/>, then cancels it.</summary>
    public static void Cancel(SceneObject? gO, bool OnComplete, Vector3 val) => Varlo.SimpleTween.Cancel(gO, OnComplete, val);

    public static void Cancel(int id, bool OnComplete) => Varlo.SimpleTween.Cancel(id, OnComplete);

    public static void Cancel(int id, bool OnComplete, CancelMode mode) => Varlo.SimpleTween.Cancel(id, OnComplete, KitA(mode));

    /// <summary>Cancels every tween without completion callbacks, keeping current values.</summary>
    public static void CancelAll() => Varlo.SimpleTween.CancelAll();

    internal static Varlo.CancelMode KitA(CancelMode mode) => mode switch
    {
        CancelMode.SetStartValue => Varlo.CancelMode.ResetToStart,
        CancelMode.SetEndValue => Varlo.CancelMode.JumpToEnd,
        _ => Varlo.CancelMode.KeepCurrent,
    };
}
