using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// The running canvases of a loop in drawing order, and each canvas's elements: its active objects in hierarchy
/// order, stopping at nested canvases. The lists are rebuilt only after a change beneath the canvas (an object
/// activated, moved or destroyed, a UI component enabled or disabled), and the rectangles laid out again only
/// after a layout change or a new window size, so a frame in which nothing changed walks no tree.
/// </summary>
public sealed class CanvasRegistry
{
    private readonly List<Canvas> canvases = [];
    private readonly EngineLoop loop;
    private readonly UILayoutPass layoutPass = new();
    private long nextSequence;
    private bool orderDirty;

    internal CanvasRegistry(EngineLoop loop) => this.loop = loop;

    /// <summary>Raised when a change to an object (first argument) queues its canvas (second) for a rebuild; for developer tools.</summary>
    public event Action<SceneObject, Canvas>? RebuildQueued;

    /// <summary>Bumped by every change that can move, hide or show a UI element; pointer results are reused while it holds.</summary>
    public long LayoutVersion { get; private set; }

    /// <summary>Running canvases, bottom first: by sort order, then in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Active
    {
        get
        {
            if (orderDirty)
                SortCanvases();
            return canvases;
        }
    }

    /// <summary>
    /// The elements of <paramref name="canvas"/> laid out for a screen of <paramref name="screen"/> pixels, with their
    /// alpha as of now (groups fade without changing the layout).
    /// </summary>
    public IReadOnlyList<UIElement> Elements(Canvas canvas, Vector2 screen)
    {
        var list = LaidOut(canvas, screen);
        var span = CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < span.Length; i++)
        {
            ref var e = ref span[i];
            float alpha = e.Parent < 0 ? CanvasGroup.AlphaOf(canvas.SceneObject) : span[e.Parent].Alpha;
            // The canvas's own group is already in AlphaOf; below it each group multiplies in.
            if (e.Parent >= 0 && e.Group is { IsActiveAndEnabled: true } group)
                alpha *= group.Alpha;
            e = e with { Alpha = alpha };
        }

        return list;
    }

    internal List<UIElement> LaidOut(Canvas canvas, Vector2 screen)
    {
        var state = canvas.Elements;
        if (state.Dirty)
            Rebuild(canvas);
        if (state.LayoutVersion == LayoutVersion && state.Screen == screen)
            return state.List;
        state.LayoutVersion = LayoutVersion;
        state.Screen = screen;
        layoutPass.Run(state.List, canvas.ScaleFor(screen), new ScreenRect(Vector2.Zero, screen), loop.Backend.Text);
        return state.List;
    }

    /// <summary>
    /// Whether <paramref name="area"/> (screen pixels) is clear for <paramref name="except"/> to show in: no text of
    /// another running canvas of sort order 0 and up is there to be covered, and no box of a canvas drawn after it is
    /// there to hide it (a backdrop over the whole screen left out). For placing what should cover nothing and stay
    /// seen, such as toasts. With <paramref name="overGivingWay"/>, canvases that give way (<see cref="Canvas.GivesWay"/>)
    /// are left out too.
    /// </summary>
    public bool IsClear(ScreenRect area, Vector2 screen, Canvas? except, bool overGivingWay = false)
    {
        bool above = except is null;
        foreach (var canvas in Active)
        {
            if (canvas == except)
                above = true;
            if (canvas == except || canvas.SortOrder < 0 || (overGivingWay && canvas.GivesWay))
                continue;
            var elements = Elements(canvas, screen);
            for (int i = 0; i < elements.Count; i++)
            {
                var e = elements[i];
                if (e.Alpha <= 0.05f || e.Rect is not { IsActiveAndEnabled: true } || e.IsOutsideClip)
                    continue;
                bool box = above && e.Image is { IsActiveAndEnabled: true } image && image.Colour.A * e.Alpha > 25f && !Covers(e.Area, screen);
                if ((box && Meets(e.Area, area)) || (e.Text is { IsActiveAndEnabled: true } t && t.HasText && TextMeets(t, e, area)))
                    return false;
            }
        }

        return true;
    }

    // A text takes the room its letters are drawn in, not its whole rectangle.
    private bool TextMeets(UIText text, in UIElement e, ScreenRect area)
    {
        var runs = text.Runs(e.Area, e.Scale, loop.Backend.Text);
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (Meets(new ScreenRect(run.Position, new Vector2(run.Width, run.Size)), area))
                return true;
        }

        return false;
    }

    private static bool Meets(ScreenRect a, ScreenRect b) => a.Intersect(b) is { Size: var meet } && meet.X > 0f && meet.Y > 0f;

    private static bool Covers(ScreenRect area, Vector2 screen) =>
        area.Position.X <= 0f && area.Position.Y <= 0f && area.Position.X + area.Size.X >= screen.X && area.Position.Y + area.Size.Y >= screen.Y;

    /// <summary>Lays out the canvas that holds <paramref name="rect"/> now, for the loop's window, if its layout is out of date.</summary>
    internal void LayOutNow(UIRect rect)
    {
        if (rect.Canvas is { IsRunning: true } canvas)
            LaidOut(canvas, loop.Backend.Window.Size);
    }

    /// <summary>Marks the canvas that holds <paramref name="changed"/> (itself included) for a rebuild.</summary>
    internal void OnHierarchyChanged(SceneObject changed)
    {
        LayoutVersion++;
        for (var t = changed.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<Canvas>() is { } canvas)
            {
                canvas.Elements.Dirty = true;
                RebuildQueued?.Invoke(changed, canvas);
                return;
            }
        }
    }

    internal void OnLayoutChanged() => LayoutVersion++;

    internal void OnOrderChanged()
    {
        orderDirty = true;
        LayoutVersion++;
    }

    internal void Set(Canvas canvas, bool running)
    {
        bool listed = canvas.Sequence >= 0;
        if (running == listed)
            return;
        if (running)
        {
            canvas.Sequence = nextSequence++;
            canvas.Elements.Dirty = true;
            canvases.Add(canvas);
        }
        else
        {
            canvases.Remove(canvas);
            canvas.Sequence = -1;
        }

        OnOrderChanged();
    }

    private static void Rebuild(Canvas canvas)
    {
        var state = canvas.Elements;
        state.List.Clear();
        Collect(state.List, canvas.SceneObject, -1);
        state.Dirty = false;
        state.LayoutVersion = -1;
    }

    private static void Collect(List<UIElement> list, SceneObject node, int parent)
    {
        int index = list.Count;
        var selectable = node.GetComponent<Selectable>();
        list.Add(new UIElement
        {
            Node = node,
            Parent = parent,
            Rect = node.GetComponent<UIRect>(),
            Image = node.GetComponent<UIImage>(),
            RawImage = node.GetComponent<UIRawImage>(),
            Geometry = node.GetComponent<UIGeometry>(),
            Text = node.GetComponent<UIText>(),
            Group = node.GetComponent<CanvasGroup>(),
            Selectable = selectable,
            InputField = selectable as UIInputField,
            LayoutGroup = UIEventSystem.On<UILayoutGroup>(node),
            SizeFitter = UIEventSystem.On<UIContentSizeFitter>(node),
            Masks = UIEventSystem.On<UIMask>(node) != null,
            HasButton = selectable != null || CanvasElements.HandlesPointer(node),
        });
        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++) // no enumerator: lists are collected again as screens change
        {
            var obj = children[i].SceneObject;
            // A nested canvas draws its own tree in its own order.
            if (obj.ActiveInHierarchy && obj.GetComponent<Canvas>() is null)
                Collect(list, obj, index);
        }
    }

    // Few canvases, and a stable order matters (equal sort orders keep their enable order): an insertion sort.
    private void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            int j = i - 1;
            while (j >= 0 && Before(item, canvases[j]))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = item;
        }

        orderDirty = false;
    }

    private static bool Before(Canvas a, Canvas b) => a.SortOrder != b.SortOrder ? a.SortOrder < b.SortOrder : a.Sequence < b.Sequence;
}

/// <summary>A canvas's element list and the layout it was last computed for.</summary>
internal sealed class CanvasElements
{
    public List<UIElement> List { get; } = [];

    public bool Dirty { get; set; } = true;

    public long LayoutVersion { get; set; } = -1;

    public Vector2 Screen { get; set; }

    /// <summary>Whether starting or stopping <paramref name="c"/> changes what a canvas's element list holds.</summary>
    public static bool Shapes(Component c) =>
        c is Canvas or UIRect or UIImage or UIRawImage or UIGeometry or UIText or CanvasGroup or Selectable or UIMask
            or UILayoutGroup or UILayoutElement or UIContentSizeFitter
        || IsPointerHandler(c);

    /// <summary>Whether a component of <paramref name="node"/> takes pointer events, so that the object catches the pointer.</summary>
    public static bool HandlesPointer(SceneObject node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++) // asked each frame: no enumerator
        {
            if (IsPointerHandler(components[i]) && components[i].IsActiveAndEnabled)
                return true;
        }

        return false;
    }

    private static bool IsPointerHandler(Component c) =>
        c is IPointerDownHandler or IPointerClickHandler or IPointerEnterHandler or IDragHandler or IScrollHandler;
}
