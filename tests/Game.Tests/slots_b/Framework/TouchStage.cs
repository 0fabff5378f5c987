/*
 * Sets up the scene that touch tests share and turns world positions into pointer input. The
 * constructor makes the host, the camera and, if asked, the touch manager; a test then adds
 * receivers, steps the host and calls Press and Release. Receivers given the same list write to it
 * in the order their events arrive, so one list shows the order across objects.
 */
using System.Numerics;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

/// <summary>A headless loop with an orthographic camera at z = -10 looking along +z, and kit B's touch manager.</summary>
internal sealed class TouchStage : IDisposable
{
    public TouchStage(bool onlyTopCollider = true, bool withManager = true)
    {
        Host = HeadlessHost.Create();
        var eye = new SceneObject("Eye", Host.Scene);
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = eye.AddComponent(new Camera { Orthographic = true, OrthographicSize = 5f });
        if (withManager)
            AddManager(onlyTopCollider);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public Camera Camera { get; }

    /// <summary>
    /// Null until AddManager has run, so a stage made without a manager must add one before reading
    /// it.
    /// </summary>
    public TouchManager? Touch { get; private set; }

    /// <summary>
    /// Does not step the host, so the caller does that; a further call makes another manager and
    /// points Touch at the new one.
    /// </summary>
    public TouchManager AddManager(bool onlyTopCollider = true) =>
        Touch = new SceneObject("Touch", Host.Scene).AddComponent(new TouchManager { onlyTopCollider = onlyTopCollider });

    /// <summary>A unit box at <paramref name="at"/> with a receiver that writes what it hears to <paramref name="heard"/>.</summary>
    public T Receiver<T>(string name, Vector3 at, List<string> heard, T receiver) where T : TouchReceiver
    {
        var obj = new SceneObject(name, Host.Scene);
        obj.Transform.Position = at;
        obj.AddComponent(new BoxCollider2D());
        obj.AddComponent(receiver);
        receiver.onPointerDown += _ => heard.Add($"{name} down");
        receiver.onBeginDrag += _ => heard.Add($"{name} begin");
        receiver.onDragEnter += _ => heard.Add($"{name} enter");
        receiver.onDragExit += _ => heard.Add($"{name} exit");
        receiver.onDrag += _ => heard.Add($"{name} drag");
        receiver.onPointerUp += _ => heard.Add($"{name} up");
        receiver.onDragDrop += _ => heard.Add($"{name} drop");
        return receiver;
    }

    /// <summary>
    /// The fourth argument picks the generic overload, so this does not call itself.
    /// </summary>
    public TouchReceiver Receiver(string name, Vector3 at, List<string> heard) => Receiver(name, at, heard, new TouchReceiver());

    /// <summary>
    /// Works on the plane z = 0. The camera is orthographic and looks along z, so the same screen
    /// point also meets receivers at other depths.
    /// </summary>
    public Vector2 ScreenOf(float x, float y)
    {
        Assert.True(Camera.TryWorldToScreenPoint(new Vector3(x, y, 0f), out var screen));
        return screen;
    }

    /// <summary>
    /// The pointer moves before the button goes down, so the press lands on the new point within a
    /// single step.
    /// </summary>
    public void Press(float x, float y)
    {
        Host.Input.MovePointer(ScreenOf(x, y));
        Host.Input.SetMouseButton(MouseButton.Left, true);
        Host.Step();
    }

    /// <summary>
    /// Leaves the pointer where it was, so after a drag the release happens at the last point moved
    /// to.
    /// </summary>
    public void Release()
    {
        Host.Input.SetMouseButton(MouseButton.Left, false);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
