using Managers;
using UI.Cameras;

namespace WorldInteractionSystem;

/// <summary>Faces the way the main camera faces, after everything else has moved.</summary>
public sealed class CameraFacingBillboard : Component
{
    private Transform? view;

    protected override void Start() => view = ServiceLocator.Get<ICameraManager>()?.MainCamera?.Transform;

    protected override void LateUpdate()
    {
        if (view != null)
            Transform.Rotation = Rotations.LookRotation(view.Forward, view.Up);
    }
}
