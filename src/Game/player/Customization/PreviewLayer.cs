namespace PlayerSystem.CustomizationSystem;

/// <summary>The "Preview" layer: what the preview cameras draw and their ray casts hit, and nothing else sees.</summary>
public static class PreviewLayer
{
    public const int Layer = Managers.GameLayers.Preview;

    public static LayerMask Mask => LayerMask.Of(Layer);

    /// <summary>Puts <paramref name="root"/> and everything below it on the layer.</summary>
    public static void Apply(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.Layer = Layer;
        foreach (var child in root.Transform.Children)
            Apply(child.SceneObject);
    }
}
