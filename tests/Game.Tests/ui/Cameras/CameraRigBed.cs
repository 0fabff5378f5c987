using System.Numerics;
using Engine.Cameras;
using Engine.Scenes;
using Engine.Testing;
using Managers;
using UI.Cameras;

namespace Game.Tests.UI.Cameras;

// The real camera rig in a headless loop, past its first frame, and a few virtual cameras placed along x.
internal sealed class CameraRigBed : IDisposable
{
    public CameraRigBed(float screenHeight = 1080f, bool registered = true)
    {
        Host = HeadlessHost.Create();
        Host.Window.Size = new Vector2(1920f, screenHeight);
        Manager = CameraManagerRig.Build(Host.Scene).GetComponent<CameraManager>()!;
        if (registered)
            ServiceLocator.Register<ICameraManager>(Manager);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public CameraManager Manager { get; }
    public CinematicBars Bars => Manager.Overlay.Bars!;

    public VirtualCamera Add(string name, float x)
    {
        var obj = new SceneObject(name, Host.Scene);
        obj.Transform.Position = new Vector3(x, 0f, 0f);
        return obj.AddComponent(new VirtualCamera());
    }

    public void Dispose() => Host.Dispose();
}
