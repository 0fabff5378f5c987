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

    internal UIEventSystem(EngineLoop loop) => this.loop = loop;

    /// <summary>The button under the pointer, if any.</summary>
    public UIButton? Hovered => hovered;

    /// <summary>Every active canvas, bottom first.</summary>
    public List<Canvas> ActiveCanvases() =>
        loop.Scenes.FindAll<Canvas>().Where(c => c.IsActiveAndEnabled).OrderBy(c => c.SortOrder).ToList();

    /// <summary>The topmost pointer target under <paramref name="point"/>: the button it belongs to, or null when blocked or empty.</summary>
    public UIButton? HitTest(Vector2 point)
    {
        var screen = loop.Backend.Window.Size;
        var canvases = ActiveCanvases();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].Interactive)
                continue;
            var targets = canvases[i].SceneObject.GetComponentsInChildren<UIRect>();
            for (int t = targets.Count - 1; t >= 0; t--)
            {
                var rect = targets[t];
                bool blocks = rect.GetComponent<UIImage>() is { RaycastTarget: true, IsActiveAndEnabled: true } || rect.GetComponent<UIButton>() != null;
                if (!blocks || !rect.ScreenRectFor(screen).Contains(point) || !CanvasGroup.BlocksRaycastsAt(rect.SceneObject))
                    continue;
                var button = rect.SceneObject.GetComponentInParent<UIButton>();
                return button is { IsActiveAndEnabled: true, Interactable: true } && CanvasGroup.InteractableAt(button.SceneObject) ? button : null;
            }
        }

        return null;
    }

    /// <summary>Updates hover and press from this frame's pointer; runs after the devices are polled.</summary>
    internal void Process()
    {
        var devices = loop.Devices;
        var over = HitTest(devices.MousePosition);
        if (hovered != over)
        {
            if (hovered != null)
                hovered.IsHovered = false;
            hovered = over;
            if (hovered != null)
                hovered.IsHovered = true;
        }

        if (devices.MouseButtons.WasPressed(MouseButton.Left) && over != null)
        {
            pressed = over;
            pressed.IsPressed = true;
        }

        if (devices.MouseButtons.WasReleased(MouseButton.Left) && pressed != null)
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
}
