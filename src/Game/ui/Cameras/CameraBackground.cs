namespace UI.Cameras;

/// <summary>Gives the main camera its scene's background colour when the scene starts, and again whenever the colour changes after that.</summary>
public sealed class CameraBackground : Component
{
    private Colour colour;
    private bool started;

    public Colour Colour
    {
        get => colour;
        set
        {
            colour = value;
            if (started)
                Apply();
        }
    }

    // A scene built without the services (in a test) keeps whatever background there is.
    protected override void Start()
    {
        started = true;
        Apply();
    }

    private void Apply()
    {
        if (Managers.ServiceLocator.TryGet<ICameraManager>(out var cameras))
            cameras.SetBackgroundColor(colour);
    }
}
