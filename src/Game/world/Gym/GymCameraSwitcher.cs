/*
 * Makes one of a station's cameras live through the camera manager, placing it first from the
 * camera it replaces or, for the first choice after Reset, from the anchor.
 */
using Managers;
using UI.Cameras;

namespace GymSystem;

/// <summary>The station's cameras: one is made live at a time; the first placement comes from <see cref="anchor"/>.</summary>
public sealed class GymCameraSwitcher : Component
{
    public List<VirtualCamera> cameras = [];
    public Transform? anchor;

    public VirtualCamera? CurrentCamera { get; private set; }

    public int CurrentIndex { get; private set; } = -1;

    public void Reset()
    {
        foreach (var camera in cameras)
            camera.Priority = 0;
        CurrentCamera = null;
        CurrentIndex = -1;
    }

    public void SelectFirst() => SelectCamera(0);

    public void SelectCamera(int index)
    {
        // An index outside the list, such as 0 with no cameras, leaves the current camera as it
        // is.
        if (index < 0 || index >= cameras.Count)
            return;
        var chosen = cameras[index];
        // Carrying over the local pose keeps the view in place when both cameras share a parent;
        // choosing the current camera again moves nothing.
        if (CurrentCamera != null && CurrentCamera != chosen)
        {
            chosen.Transform.LocalPosition = CurrentCamera.Transform.LocalPosition;
            chosen.Transform.LocalRotation = CurrentCamera.Transform.LocalRotation;
        }
        else if (CurrentCamera is null && anchor != null)
        {
            chosen.Transform.Position = anchor.Position;
            chosen.Transform.Rotation = anchor.Rotation;
        }

        CurrentCamera = chosen;
        CurrentIndex = index;
        ServiceLocator.Get<ICameraManager>()?.SwitchToVirtualCamera(chosen);
    }
}
