using System.Numerics;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Routes the pointer to the topmost UI element under it: hover, press and click.</summary>
public sealed class UIEventSystem
{
    private readonly EngineLoop loop;
    private UIButton? hovered;
    private UIButton? pressed;
    // What the pointer was over when nothing that could change the answer has changed since.
    private Vector2 lastPointer = new(float.NaN);
    private Vector2 lastScreen;
    private long lastLayout = -1;

    internal UIEventSystem(EngineLoop loop) => this.loop = loop;

    /// <summary>The button under the pointer, if any.</summary>
    public UIButton? Hovered => hovered;

    /// <summary>The running canvases and their elements.</summary>
    public CanvasRegistry Canvases { get; } = new();

    /// <summary>Every running canvas, bottom first.</summary>
    public IReadOnlyList<Canvas> ActiveCanvases() => Canvases.Active;

    /// <summary>The topmost pointer target under <paramref name="point"/>: the button it belongs to, or null when blocked or empty.</summary>
    public UIButton? HitTest(Vector2 point)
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
                if (e.Rect is null)
                    continue;
                bool blocks = e.Image is { RaycastTarget: true, IsActiveAndEnabled: true } || e.HasButton;
                if (!blocks || !e.Area.Contains(point) || !CanvasGroup.BlocksRaycastsAt(e.Node))
                    continue;
                var button = e.Node.GetComponentInParent<UIButton>();
                return button is { IsActiveAndEnabled: true, Interactable: true } && CanvasGroup.InteractableAt(button.SceneObject) ? button : null;
            }
        }

        return null;
    }

    /// <summary>Updates hover and press from this frame's pointer; runs after the devices are polled.</summary>
    internal void Process()
    {
        var devices = loop.Devices;
        bool down = devices.MouseButtons.WasPressed(MouseButton.Left);
        bool up = devices.MouseButtons.WasReleased(MouseButton.Left);
        var over = hovered;
        var screen = loop.Backend.Window.Size;
        // The answer can only change when the pointer, the window or the UI changed, or a press or release asks again.
        if (down || up || devices.MousePosition != lastPointer || screen != lastScreen || Canvases.LayoutVersion != lastLayout)
        {
            over = HitTest(devices.MousePosition);
            lastPointer = devices.MousePosition;
            lastScreen = screen;
            lastLayout = Canvases.LayoutVersion;
        }

        if (hovered != over)
        {
            if (hovered != null)
                hovered.IsHovered = false;
            hovered = over;
            if (hovered != null)
                hovered.IsHovered = true;
        }

        if (down && over != null)
        {
            pressed = over;
            pressed.IsPressed = true;
        }

        if (up && pressed != null)
        {
            var released = pressed;
            released.IsPressed = false;
            pressed = null;
            if (released == over)
                released.Click();
        }

        if (pressed is { } p && SceneObject.IsNullOrDestroyed(p.IsAttached ? p.SceneObject : null))
            pressed = null;
    }

    /// <summary>Keeps the canvas list and the canvases' element lists in step with <paramref name="c"/> starting or stopping.</summary>
    internal void OnRunningChanged(Component c)
    {
        if (c is Canvas canvas)
            Canvases.Set(canvas, c.IsRunning);
        if (c is Canvas or UIRect or UIImage or UIText or CanvasGroup or UIButton && c.IsAttached)
            Canvases.OnHierarchyChanged(c.SceneObject);
    }
}
