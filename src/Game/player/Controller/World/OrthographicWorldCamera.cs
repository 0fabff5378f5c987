using Managers;
using UI.Cameras;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>For a world drawn with a parallel projection: the main camera goes orthographic while the world is up.</summary>
public sealed class OrthographicWorldCamera : Component, IInGameWorldListener
{
    public void OnWorldInitialize() => Apply(CameraProjection.Orthographic);

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct() => Apply(CameraProjection.Perspective);

    private static void Apply(CameraProjection projection)
    {
        if (ServiceLocator.Get<ICameraManager>() is not { } cameras)
            return;
        cameras.SetProjection(projection);
        cameras.SetRendererIndex(0);
    }
}
