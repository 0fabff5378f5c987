namespace Engine.UI;

/// <summary>
/// The running selectables of a loop (kept as they are enabled and disabled) and the search for a neighbour in a
/// direction: the nearest selectable whose centre lies that way, on the same canvas, weighting sideways distance twice.
/// </summary>
public sealed class UINavigator
{
    private readonly EngineLoop loop;
    private readonly List<Selectable> selectables = [];

    internal UINavigator(EngineLoop loop) => this.loop = loop;

    /// <summary>The running selectables, in the order they were enabled.</summary>
    public IReadOnlyList<Selectable> All => selectables;

    /// <summary>Whether navigation can land on <paramref name="s"/>: it is interactable, navigable, on a drawn canvas, visible and has a size.</summary>
    public bool IsEligible(Selectable s)
    {
        if (s.Navigation.Mode == NavigationMode.None || !s.IsInteractable() || CanvasOf(s) is not { IsRunning: true } canvas)
            return false;
        loop.UI.Canvases.LaidOut(canvas, loop.Backend.Window.Size);
        var rect = s.GetComponent<UIRect>();
        return rect is { LaidOutArea.Size: { X: > 0f, Y: > 0f } } && CanvasGroup.AlphaOf(s.SceneObject) > 0f;
    }

    /// <summary>The neighbour of <paramref name="from"/> in <paramref name="direction"/> by its navigation mode, or null.</summary>
    public Selectable? Find(Selectable from, MoveDirection direction)
    {
        ArgumentNullException.ThrowIfNull(from);
        var mode = from.Navigation.Mode;
        bool horizontal = direction is MoveDirection.Left or MoveDirection.Right;
        if (mode == NavigationMode.None || (mode == NavigationMode.Horizontal && !horizontal) || (mode == NavigationMode.Vertical && horizontal))
            return null;
        if (mode == NavigationMode.Explicit)
            return from.Navigation.Towards(direction) is { } next && IsEligible(next) ? next : null;
        return Nearest(from, direction);
    }

    /// <summary>The first eligible selectable on the topmost canvas that has one, preferring <paramref name="preferred"/> when it is on that canvas.</summary>
    public Selectable? FirstOnTop(Selectable? preferred)
    {
        var canvases = loop.UI.Canvases.Active;
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            if (!canvases[c].Interactive)
                continue;
            if (preferred != null && CanvasOf(preferred) == canvases[c] && IsEligible(preferred))
                return preferred;
            Selectable? best = null;
            foreach (var s in selectables)
            {
                if (CanvasOf(s) == canvases[c] && IsEligible(s) && (best is null || ReadsBefore(s, best)))
                    best = s;
            }

            if (best != null)
                return best;
        }

        return null;
    }

    /// <summary>
    /// The eligible selectable of <paramref name="canvas"/> after <paramref name="from"/> in reading order (before it with
    /// <paramref name="backwards"/>), wrapping round; the first (or last) when <paramref name="from"/> is not on it. Null when it has none.
    /// </summary>
    public Selectable? Cycle(Selectable? from, Canvas canvas, bool backwards)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var order = new List<Selectable>();
        foreach (var s in selectables)
        {
            if (CanvasOf(s) == canvas && IsEligible(s))
                order.Add(s);
        }

        if (order.Count == 0)
            return null;
        order.Sort(static (a, b) => a == b ? 0 : ReadsBefore(a, b) ? -1 : ReadsBefore(b, a) ? 1 : 0);
        int at = from is null ? -1 : order.IndexOf(from);
        if (at < 0)
            return backwards ? order[^1] : order[0];
        return order[(at + (backwards ? order.Count - 1 : 1)) % order.Count];
    }

    /// <summary>Whether <paramref name="canvas"/> has a selectable navigation can land on.</summary>
    public bool HasEligibleOn(Canvas canvas)
    {
        foreach (var s in selectables)
        {
            if (CanvasOf(s) == canvas && IsEligible(s))
                return true;
        }

        return false;
    }

    /// <summary>The canvas <paramref name="s"/> is drawn on, or null.</summary>
    public static Canvas? CanvasOf(Selectable s) => s.SceneObject.GetComponentInParent<Canvas>();

    internal void Set(Selectable s, bool running)
    {
        if (running)
        {
            if (!selectables.Contains(s))
                selectables.Add(s);
            return;
        }

        selectables.Remove(s);
        loop.UI.OnSelectableLost(s);
    }

    private Selectable? Nearest(Selectable from, MoveDirection direction)
    {
        var canvas = CanvasOf(from);
        var origin = Centre(from);
        var towards = direction switch
        {
            MoveDirection.Up => -Vector2.UnitY,
            MoveDirection.Down => Vector2.UnitY,
            MoveDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        Selectable? best = null;
        float bestCost = float.PositiveInfinity;
        foreach (var s in selectables)
        {
            if (s == from || CanvasOf(s) != canvas || !IsEligible(s))
                continue;
            var offset = Centre(s) - origin;
            float along = Vector2.Dot(offset, towards);
            if (along <= 0.5f)
                continue;
            float sideways = MathF.Abs((offset.X * towards.Y) - (offset.Y * towards.X));
            float cost = along + (2f * sideways);
            if (cost < bestCost)
            {
                bestCost = cost;
                best = s;
            }
        }

        return best;
    }

    // Top to bottom, then left to right: the order a reader meets them.
    private static bool ReadsBefore(Selectable a, Selectable b)
    {
        var pa = Area(a).Position;
        var pb = Area(b).Position;
        return MathF.Abs(pa.Y - pb.Y) > 0.5f ? pa.Y < pb.Y : pa.X < pb.X;
    }

    private static Vector2 Centre(Selectable s) => Area(s).Centre;

    private static ScreenRect Area(Selectable s) => s.GetComponent<UIRect>()?.LaidOutArea ?? default;
}
