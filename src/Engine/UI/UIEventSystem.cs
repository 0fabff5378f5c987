namespace Engine.UI;

/// <summary>
/// Routes input to the UI once a frame, right after the devices are polled: every pointer (mouse, virtual mouse,
/// touches) to the topmost element under it (enter, exit, down, up, click, drag, scroll), and keyboard and gamepad
/// navigation to the selected object (move, submit, cancel). Headless it runs the same, fed by the scripted device.
/// </summary>
public sealed partial class UIEventSystem
{
    private readonly EngineLoop loop;
    private readonly List<ICancelHandler> cancelHandlers = [];
    private readonly List<INavigationHandler> navigationHandlers = [];
    private UIButton? hovered;
    private SceneObject? selected;

    internal UIEventSystem(EngineLoop loop)
    {
        this.loop = loop;
        Canvases = new CanvasRegistry(loop);
        Navigator = new UINavigator(loop);
        mouse = new PointerState(PointerEvent.MouseId);
        virtualMouse = new PointerState(PointerEvent.VirtualMouseId);
    }

    /// <summary>The interactable button under the mouse, if any.</summary>
    public UIButton? Hovered => hovered;

    /// <summary>The running canvases and their elements.</summary>
    public CanvasRegistry Canvases { get; }

    /// <summary>The sprite atlases rich text draws inline sprites from.</summary>
    public UISprites Sprites { get; } = new();

    /// <summary>The running selectables and the search for navigation neighbours.</summary>
    public UINavigator Navigator { get; }

    /// <summary>The selected object, if any: where navigation moves from and where confirm and back go.</summary>
    public SceneObject? SelectedObject => selected is { IsDestroyed: false, ActiveInHierarchy: true } ? selected : null;

    /// <summary>The selectable on the selected object, if any.</summary>
    public Selectable? Selected => SelectedObject?.GetComponent<Selectable>();

    /// <summary>Where navigation starts when nothing is selected (the first move selects it, when it can be selected).</summary>
    public Selectable? FirstSelected { get; set; }

    /// <summary>Whether the selection is shown: from a navigation key or button until the pointer is used.</summary>
    public bool ShowsSelection { get; private set; }

    /// <summary>Whether keyboard and gamepad navigation are read (the game turns them off while the UI has no say).</summary>
    public bool NavigationEnabled { get; set; } = true;

    /// <summary>Raised when the player goes back and no cancel handler took it.</summary>
    public event Action? Cancelled;

    /// <summary>Raised after the selected object changed (the new one, or null).</summary>
    public event Action<SceneObject?>? SelectionChanged;

    /// <summary>Every running canvas, bottom first.</summary>
    public IReadOnlyList<Canvas> ActiveCanvases() => Canvases.Active;

    /// <summary>The topmost pointer target under <paramref name="point"/>: the button it belongs to, or null when blocked or empty.</summary>
    public UIButton? HitTest(Vector2 point) => InteractableButton(Raycast(point));

    /// <summary>The topmost object under <paramref name="point"/> (screen pixels) that catches the pointer, or null.</summary>
    public SceneObject? Raycast(Vector2 point)
    {
        var screen = loop.Backend.Window.Size;
        var canvases = Canvases.Active;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].Interactive)
                continue;
            var elements = Canvases.LaidOut(canvases[i], screen);
            for (int t = elements.Count - 1; t >= 0; t--)
            {
                var e = elements[t];
                if (e.Rect is null || !e.CatchesPointer || !e.Area.Contains(point) || (e.Clipped && !e.Clip.Contains(point)))
                    continue;
                if (e.Image is { } image && e.Area.Size.X > 0f && e.Area.Size.Y > 0f && !image.HitsAt((point - e.Area.Position) / e.Area.Size))
                    continue; // a see-through pixel of a shaped image lets the pointer through
                if (CanvasGroup.BlocksRaycastsAt(e.Node))
                    return e.Node;
            }
        }

        return null;
    }

    /// <summary>Whether <paramref name="point"/> is over an element that catches the pointer (to keep clicks from reaching the world).</summary>
    public bool IsPointerOverUI(Vector2 point) => Raycast(point) != null;

    /// <summary>Selects <paramref name="target"/> (null selects nothing): the old selection is told first, then the new one.</summary>
    public void SetSelected(SceneObject? target) => SetSelected(target, fromPointer: false);

    /// <summary>Selects <paramref name="target"/>'s object; see <see cref="SetSelected(SceneObject?)"/>.</summary>
    public void SetSelected(Selectable? target) => SetSelected(target?.SceneObject, fromPointer: false);

    /// <summary>Updates pointers and navigation from this frame's devices; runs after the devices are polled.</summary>
    internal void Process()
    {
        if (selected is { IsDestroyed: true })
            selected = null;
        ProcessPointers();
        if (NavigationEnabled)
            ProcessNavigation();
    }

    internal void SetSelected(SceneObject? target, bool fromPointer)
    {
        if (fromPointer)
            ShowsSelection = false;
        if (target == selected)
            return;
        var old = selected;
        selected = target;
        if (old is { IsDestroyed: false })
            Tell<ISelectHandler>(old, static h => h.OnDeselect());
        if (target != null)
            Tell<ISelectHandler>(target, static h => h.OnSelect());
        SelectionChanged?.Invoke(target);
    }

    /// <summary>A selectable that stopped running or being interactable gives up the selection (navigation starts afresh).</summary>
    internal void OnSelectableLost(Selectable s)
    {
        if (s.IsAttached && selected == s.SceneObject)
            SetSelected(null, fromPointer: false);
    }

    /// <summary>Keeps the canvas list, the element lists and the cancel handlers in step with <paramref name="c"/> starting or stopping.</summary>
    internal void OnRunningChanged(Component c)
    {
        if (c is Canvas canvas)
            Canvases.Set(canvas, c.IsRunning);
        if (c is ICancelHandler cancel)
        {
            cancelHandlers.Remove(cancel);
            if (c.IsRunning)
                cancelHandlers.Add(cancel);
        }

        if (c is INavigationHandler navigation)
        {
            navigationHandlers.Remove(navigation);
            if (c.IsRunning)
                navigationHandlers.Add(navigation);
        }

        if (c.IsAttached && CanvasElements.Shapes(c))
            Canvases.OnHierarchyChanged(c.SceneObject);
    }

    /// <summary>The nearest active <typeparamref name="T"/> on <paramref name="from"/> or its parents, and its object.</summary>
    internal static T? Find<T>(SceneObject? from, out SceneObject? at) where T : class
    {
        for (var t = from?.Transform; t != null; t = t.Parent)
        {
            if (On<T>(t.SceneObject) is { } handler)
            {
                at = t.SceneObject;
                return handler;
            }
        }

        at = null;
        return null;
    }

    /// <summary>The first active and enabled <typeparamref name="T"/> on <paramref name="obj"/>.</summary>
    internal static T? On<T>(SceneObject obj) where T : class
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
                return handler;
        }

        return null;
    }

    /// <summary>Calls <paramref name="call"/> on every active <typeparamref name="T"/> of <paramref name="obj"/>; a failing handler is logged and the rest still run.</summary>
    internal static void Tell<T>(SceneObject obj, Action<T> call) where T : class =>
        Tell<T, Action<T>>(obj, call, static (h, c) => c(h));

    /// <summary>As <see cref="Tell{T}(SceneObject, Action{T})"/>, handing <paramref name="arg"/> on without a closure.</summary>
    internal static void Tell<T, TArg>(SceneObject obj, TArg arg, Action<T, TArg> call) where T : class
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled)
                continue;
            try
            {
                call(handler, arg);
            }
            catch (Exception e)
            {
                Log.Exception($"{components[i].GetType().Name} on '{obj.Path}' failed in a UI event", e);
                if (EngineLoop.Current is { RethrowExceptions: true })
                    throw;
            }
        }
    }

    private static UIButton? InteractableButton(SceneObject? hit) =>
        hit?.GetComponentInParent<UIButton>() is { } button && button.IsInteractable() ? button : null;
}
