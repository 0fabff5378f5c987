/*
 * Checks that a left click reaches the object under the pointer through IMouseDownReceiver, unless
 * a UI panel covers it or the camera looks elsewhere. The host steps once to bring the scene up,
 * then again after the click so that the press is handled.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.Physics;

public sealed class MouseDownTests
{
    [Theory]
    [InlineData(false, false, 1)] // the box under the pointer hears the press
    [InlineData(true, false, 0)]  // a panel over it takes the press
    [InlineData(false, true, 0)]  // the pointer over empty sky: nobody
    public void TheObjectUnderThePointerHearsTheLeftButtonGoDown(bool panelOver, bool aimAway, int expected)
    {
        using var host = HeadlessHost.Create();
        var eye = new SceneObject("Eye", host.Scene);
        eye.Transform.Position = new Vector3(0f, 0f, -5f);
        var camera = eye.AddComponent(new Camera());
        camera.LookAt(aimAway ? new Vector3(0f, 0f, -10f) : Vector3.Zero);
        var box = new SceneObject("Box", host.Scene);
        box.AddComponent(new BoxCollider());
        var heard = box.AddComponent(new Counter());
        if (panelOver)
            UIBuild.Panel(UIBuild.Canvas(host.Scene, "Hud"), "Cover", Colour.White).Rect().Stretch();
        host.Step();

        // The window's centre lies on the camera's line of sight, so LookAt alone decides whether
        // the box is under the pointer.
        host.Input.Click(host.Loop.Backend.Window.Size / 2f);
        host.Step();

        Assert.Equal(expected, heard.Presses);
    }

    /// <summary>
    /// Counts presses, so one click told twice would fail too.
    /// </summary>
    private sealed class Counter : Component, IMouseDownReceiver
    {
        public int Presses { get; private set; }

        public void OnMouseDown() => Presses++;
    }
}
