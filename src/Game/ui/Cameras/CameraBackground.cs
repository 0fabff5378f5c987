using Engine.Rendering;
using Engine.Scenes;

namespace UI.Cameras;

/// <summary>Gives the main camera its scene's background colour when the scene starts.</summary>
public sealed class CameraBackground : Component
{
    public Colour Colour { get; set; }

    // A scene built without the services (in a test) keeps whatever background there is.
    protected override void Start()
    {
        if (Managers.ServiceLocator.TryGet<ICameraManager>(out var cameras))
            cameras.SetBackgroundColor(Colour);
    }
}
