using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA;

/// <summary>A headless loop with an orthographic camera looking along +z at the origin and the kit's touch manager.</summary>
internal sealed class TouchStage : IDisposable
{
    public TouchStage(bool onlyTopCollider = true)
    {
        Host = HeadlessHost.Create();
        var eye = new SceneObject("Eye", Host.Scene);
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = eye.AddComponent(new Camera { Orthographic = true, OrthographicSize = 5f });
        Touch = new SceneObject("Touch", Host.Scene).AddComponent(new TouchManager { onlyTopCollider = onlyTopCollider });
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public Camera Camera { get; }

    public TouchManager Touch { get; }

    /// <summary>A unit box at <paramref name="at"/> with a receiver that writes what it hears to <paramref name="heard"/>.</summary>
    public SceneObject Receiver(string name, Vector3 at, List<string> heard)
    {
        var obj = new SceneObject(name, Host.Scene);
        obj.Transform.Position = at;
        obj.AddComponent(new BoxCollider2D());
        var receiver = obj.AddComponent(new TouchReceiver());
        receiver.PointerDownEvent += _ => heard.Add($"{name} down");
        receiver.DragBeginEvent += _ => heard.Add($"{name} begin");
        receiver.DragEnterEvent += _ => heard.Add($"{name} enter");
        receiver.DragExitEvent += _ => heard.Add($"{name} exit");
        receiver.DragEvent += _ => heard.Add($"{name} drag");
        receiver.PointerUpEvent += _ => heard.Add($"{name} up");
        receiver.DragDropEvent += _ => heard.Add($"{name} drop");
        return obj;
    }

    /// <summary>Where the world point (x, y) shows on the screen.</summary>
    public Vector2 ScreenOf(float x, float y)
    {
        Assert.True(Camera.TryWorldToScreenPoint(new Vector3(x, y, 0f), out var screen));
        return screen;
    }

    public void Dispose() => Host.Dispose();
}
