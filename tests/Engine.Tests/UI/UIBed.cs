using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless host with one canvas at the reference size (1920 × 1080, scale 1), and helpers that point at rects.</summary>
public sealed class UIBed : IDisposable
{
    public UIBed()
    {
        Host = HeadlessHost.Create();
        Canvas = UIBuild.Canvas(Host.Scene, "Canvas");
    }

    public HeadlessHost Host { get; }

    public SceneObject Canvas { get; }

    public ScriptedInput Input => Host.Input;

    /// <summary>A button of 300 × 80 centred at <paramref name="x"/>, <paramref name="y"/> from the canvas's top left.</summary>
    public UIButton Button(string name, float x, float y, SceneObject? parent = null) =>
        UIBuild.Button(parent ?? Canvas, name, name).Place(Vector2.Zero, new Vector2(x, y), new Vector2(300, 80));

    /// <summary>The centre of <paramref name="c"/>'s rect on screen, as last laid out (laid out now if need be).</summary>
    public static Vector2 Centre(Component c)
    {
        var rect = c.SceneObject.Rect();
        UILayout.RebuildNow(rect);
        return rect.LaidOutArea.Centre;
    }

    /// <summary>A point of <paramref name="c"/>'s rect: (0, 0) its top left, (1, 1) its bottom right.</summary>
    public static Vector2 At(Component c, float u, float v)
    {
        var rect = c.SceneObject.Rect();
        UILayout.RebuildNow(rect);
        return rect.LaidOutArea.Position + (rect.LaidOutArea.Size * new Vector2(u, v));
    }

    /// <summary>Presses and releases the left button over two frames at the centre of <paramref name="c"/>, as a player's click.</summary>
    public void Press(Component c) => Press(Host, c);

    /// <summary>As <see cref="Press(Component)"/>, on any host.</summary>
    public static void Press(HeadlessHost host, Component c)
    {
        host.Input.MovePointer(Centre(c));
        host.Input.SetMouseButton(Engine.Input.MouseButton.Left, true);
        host.Step();
        host.Input.SetMouseButton(Engine.Input.MouseButton.Left, false);
        host.Step();
    }

    public void Tap(Engine.Input.Key key)
    {
        Input.Tap(key);
        Host.Step();
    }

    public void Tap(Engine.Input.GamepadButton button)
    {
        Input.Tap(button);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
