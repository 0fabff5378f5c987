namespace UI.Util;

/// <summary>Widens its virtual camera's vertical view on screens narrower than the reference shape, so their sides are not cut off.</summary>
public sealed class AspectFieldOfView : Component
{
    private VirtualCamera? camera;

    public float ReferenceAspect { get; set; } = 16f / 9f;

    public float BaseFieldOfView { get; private set; }

    /// <summary>The field of view for a screen of <paramref name="aspect"/> (width over height).</summary>
    public static float FieldOfViewFor(float baseFieldOfView, float referenceAspect, float aspect) =>
        aspect <= 0f ? baseFieldOfView : Math.Max(1f, referenceAspect / aspect) * baseFieldOfView;

    protected override void Awake()
    {
        camera = GetComponent<VirtualCamera>();
        if (camera is null)
        {
            Log.Error($"{SceneObject.Path}: the virtual camera of {nameof(AspectFieldOfView)} is not assigned.");
            return;
        }

        BaseFieldOfView = camera.FieldOfView;
        Apply();
    }

    protected override void Update() => Apply();

    private void Apply()
    {
        if (camera is null || EngineLoop.Current is not { } loop)
            return;
        var size = loop.Backend.Window.Size;
        if (size.Y > 0f)
            camera.FieldOfView = FieldOfViewFor(BaseFieldOfView, ReferenceAspect, size.X / size.Y);
    }
}
