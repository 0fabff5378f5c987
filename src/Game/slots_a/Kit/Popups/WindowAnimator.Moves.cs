/*
 * Moves and scales a window's panel for Show and Hide, which pick the method from the settings.
 * Each method measures the panel through RectSpace, runs a tween on the window's own object that
 * writes each step back to the panel, and ends in Shown or Hidden. Without a panel or the matching
 * settings record, that end runs synchronously, before the method returns. MoveIn leaves the
 * panel's starting point in savedPosition for a later MoveOut to return to.
 */
namespace Varlo;

public sealed partial class WindowAnimator
{
    /// <summary>Moves the panel from where it is to the in position; the move's time comes from its settings.</summary>
    public void MoveIn(float tweenDelay, float tweenTime, EaseKind ease, Action? completeCallBack)
    {
        if (panel is null || WindowRect is not { } window || settings?.inMove is not { } move)
        {
            Shown(completeCallBack);
            return;
        }

        var start = RectSpace.GetPosition(panel);
        // MoveOut goes back to this point when its position is AsIs, so it must be stored before
        // the tween moves the panel.
        savedPosition = start;
        // Half the panel's size sets it just outside or just inside an edge: with the window's
        // left edge at 0 and a panel 200 wide, LeftMiddleOut gives x = -100 and LeftMiddleIn gives
        // x = 100. A position Placed does not know, such as AsIs, falls back to start, so the
        // panel stays put while the tween still takes its time.
        var target = move.position switch
        {
            WindowPosition.CustomPosition when move.useTargetRect && targetRect != null => RectSpace.GetPosition(targetRect),
            WindowPosition.CustomPosition => move.customPosition,
            _ => RectSpace.Placed(move.position, RectSpace.GetCorners(window), RectSpace.GetSize(panel) / 2f, start.Z) ?? start,
        };
        MovePanel(start, target, tweenDelay, move.time, ease, () => Shown(completeCallBack));
    }

    /// <summary>Moves the panel to the out position, then hides the window's parts.</summary>
    public void MoveOut(float tweenDelay, float tweenTime, EaseKind ease, Action? completeCallBack)
    {
        if (panel is null || WindowRect is not { } window || settings?.outMove is not { } move)
        {
            Hidden(completeCallBack);
            return;
        }

        var start = RectSpace.GetPosition(panel);
        var target = move.position switch
        {
            WindowPosition.CustomPosition => move.customPosition,
            WindowPosition.AsIs => savedPosition,
            _ => RectSpace.Placed(move.position, RectSpace.GetCorners(window), RectSpace.GetSize(panel) / 2f, start.Z) ?? start,
        };
        // The parts go inactive before Hidden runs, so the callbacks already find them hidden.
        MovePanel(start, target, tweenDelay, move.time, ease, () =>
        {
            HideParts();
            Hidden(completeCallBack);
        });
    }

    /// <summary>Grows the panel from nothing to the scale it had, keeping the pivot's edge in place.</summary>
    public void ScaleIn(float tweenDelay, float tweenTime, EaseKind ease, Action? completeCallBack)
    {
        if (panel is not { } p || settings?.inScale is not { } scale)
        {
            Shown(completeCallBack);
            return;
        }

        var size = RectSpace.GetSize(p);
        float w = size.X, h = size.Y;
        var end = RectSpace.GetScale(p);
        var at = RectSpace.GetPosition(p);
        (var shift, var start) = scale.pivot switch
        {
            ScalePivot.CenterXY => (Vector3.Zero, Vector3.Zero),
            ScalePivot.CenterX => (Vector3.Zero, new Vector3(end.X, 0f, 0f)),
            ScalePivot.CenterY => (Vector3.Zero, new Vector3(0f, end.Y, 0f)),
            ScalePivot.Top => (new Vector3(0f, h / 2f, 0f), new Vector3(end.X, 0f, 0f)),
            ScalePivot.Bottom => (new Vector3(0f, -h / 2f, 0f), new Vector3(end.X, 0f, 0f)),
            ScalePivot.Left => (new Vector3(-w / 2f, 0f, 0f), new Vector3(0f, end.Y, 0f)),
            ScalePivot.Right => (new Vector3(w / 2f, 0f, 0f), new Vector3(0f, end.Y, 0f)),
            _ => (Vector3.Zero, end),
        };
        var pinned = at + shift;
        RectSpace.SetPosition(p, pinned);
        SimpleTween.Value(SceneObject, start, end, scale.time)
            .SetDelay(tweenDelay)
            .SetEase(ease)
            .SetOnUpdate((Vector3 v) =>
            {
                // The tween belongs to the window's object, so it can outlive the panel; the steps
                // are then skipped, but the end step still runs.
                if (p.IsDestroyed)
                    return;
                RectSpace.SetScale(p, v);
                if (EdgeKept(scale.pivot, pinned, v, w, h, growing: true) is { } kept)
                    RectSpace.SetPosition(p, kept);
            })
            .AddCompleteCallBack(() => Shown(completeCallBack));
    }

    /// <summary>Shrinks the panel to nothing about its pivot, then hides the window's parts; the scale is not restored.</summary>
    public void ScaleOut(float tweenDelay, float tweenTime, EaseKind ease, Action? completeCallBack)
    {
        if (panel is not { } p || settings?.outScale is not { } scale)
        {
            Hidden(completeCallBack);
            return;
        }

        var size = RectSpace.GetSize(p);
        float w = size.X, h = size.Y;
        var at = RectSpace.GetPosition(p);
        var s = RectSpace.GetScale(p);
        // Edge pivots collapse only the axis that runs towards their edge: from scale (1, 1), Top
        // ends at (1, 0) and Left at (0, 1).
        var end = scale.pivot switch
        {
            ScalePivot.CenterXY => Vector3.Zero,
            ScalePivot.CenterY or ScalePivot.Left or ScalePivot.Right => new Vector3(0f, s.Y, 0f),
            ScalePivot.CenterX or ScalePivot.Top or ScalePivot.Bottom => new Vector3(s.X, 0f, 0f),
            _ => s,
        };
        SimpleTween.Value(SceneObject, s, end, scale.time)
            .SetDelay(tweenDelay)
            .SetEase(ease)
            .SetOnUpdate((Vector3 v) =>
            {
                if (p.IsDestroyed)
                    return;
                // EdgeKept gets the scale lost so far, s - v, because it measures from the resting
                // centre here, not from the edge as in ScaleIn.
                if (EdgeKept(scale.pivot, at, s - v, w, h, growing: false) is { } kept)
                    RectSpace.SetPosition(p, kept);
                RectSpace.SetScale(p, v);
            })
            .AddCompleteCallBack(() =>
            {
                HideParts();
                Hidden(completeCallBack);
            });
    }

    // The panel's centre that keeps the pivot's edge where it was; for growing, v is the scale, for shrinking the scale lost.
    private static Vector3? EdgeKept(ScalePivot pivot, Vector3 p, Vector3 v, float w, float h, bool growing)
    {
        // Growing starts at the edge and moves the centre inwards, shrinking starts at the centre
        // and moves it to the edge, hence the opposite signs. For Top with height 100 and the
        // centre resting at y 50, half scale gives 100 - 25 = 75 when growing and 50 + 25 = 75
        // when shrinking. Centre pivots give null, and the caller leaves the position alone.
        float sign = growing ? -1f : 1f;
        return pivot switch
        {
            ScalePivot.Top => p with { Y = p.Y + (sign * v.Y * h / 2f) },
            ScalePivot.Bottom => p with { Y = p.Y - (sign * v.Y * h / 2f) },
            ScalePivot.Left => p with { X = p.X - (sign * v.X * w / 2f) },
            ScalePivot.Right => p with { X = p.X + (sign * v.X * w / 2f) },
            _ => null,
        };
    }

    private void MovePanel(Vector3 start, Vector3 target, float tweenDelay, float time, EaseKind ease, Action end)
    {
        // The local copy ties the running tween to this panel, even if the field is given another
        // one meanwhile.
        var p = panel;
        SimpleTween.Value(SceneObject, start, target, time)
            .SetDelay(tweenDelay)
            .SetEase(ease)
            .SetOnUpdate((Vector3 v) =>
            {
                if (p is { IsDestroyed: false })
                    RectSpace.SetPosition(p, v);
            })
            .AddCompleteCallBack(end);
    }

    private void HideParts()
    {
        SetShown(panel, false);
        SetShown(background, false);
        SetShown(targetRect, false);
    }
}
