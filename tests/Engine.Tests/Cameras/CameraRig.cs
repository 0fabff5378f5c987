using System.Numerics;
using Engine.Cameras;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Cameras;

// A headless loop with a main camera and its brain, and virtual cameras placed along x so a view's x says whose it is.
internal sealed class CameraRig : IDisposable
{
    public CameraRig(CameraBlend? blend = null)
    {
        Host = HeadlessHost.Create();
        var main = new SceneObject("Main Camera", Host.Scene);
        Camera = main.AddComponent(new Camera());
        Brain = main.AddComponent(new CameraBrain { DefaultBlend = blend ?? new CameraBlend(CameraBlendStyle.Linear, 1f) });
    }

    public HeadlessHost Host { get; }
    public Camera Camera { get; }
    public CameraBrain Brain { get; }

    /// <summary>Where the main camera stands on x.</summary>
    public float X => Camera.Transform.Position.X;

    public VirtualCamera Add(string name, float x, int priority = 0, float fieldOfView = 60f)
    {
        var obj = new SceneObject(name, Host.Scene);
        obj.Transform.Position = new Vector3(x, 0f, 0f);
        return obj.AddComponent(new VirtualCamera { Priority = priority, FieldOfView = fieldOfView });
    }

    public void Dispose() => Host.Dispose();
}
