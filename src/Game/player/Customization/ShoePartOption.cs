namespace PlayerSystem.CustomizationSystem;

/// <summary>One part of a shoe model: its name in the design and the renderer it paints.</summary>
public sealed class ShoePartOption : CustomizationOption
{
    public string partName = "";
    public MeshRenderer? renderer;
    public Transform? logoAnchor;
    public Colour presetColor = Colour.White;
    public Colour initialColor = Colour.White;

    public override void Initialize() => initialColor = renderer?.Colour ?? Colour.White;

    public override void Apply() => SetColor(presetColor);

    public void SetColor(Colour color)
    {
        if (renderer != null)
            renderer.Colour = color;
    }

    public void RestoreColor() => SetColor(initialColor);

    /// <summary>Lays <paramref name="texture"/> over the part where <paramref name="maskTexture"/> lets it show; nulls take it away.</summary>
    public void SetTextures(Sprite? texture, Sprite? maskTexture)
    {
        if (renderer is null)
            return;
        renderer.Texture = texture;
        renderer.Mask = maskTexture;
    }

    /// <summary>The logo shown on the part, or null.</summary>
    public RendererColorSetter? Logo { get; private set; }

    /// <summary>The template of the logo shown, or null.</summary>
    public string? ShownLogo { get; private set; }

    /// <summary>Replaces the part's logo by one made from <paramref name="template"/>; null or empty takes it away.</summary>
    public void SetLogo(string? template)
    {
        if (Logo != null && EngineLoop.Current is { } current)
        {
            var pool = SpawnPool.For(current);
            if (pool.IsSpawned(Logo.SceneObject))
                pool.Despawn(Logo.SceneObject);
            else
                SceneObject.Destroy(Logo.SceneObject);
        }

        Logo = null;
        ShownLogo = null;
        if (string.IsNullOrEmpty(template) || logoAnchor is null || EngineLoop.Current is not { } loop)
            return;
        var obj = SpawnPool.For(loop).Spawn(template, logoAnchor, logoAnchor.Position, logoAnchor.Rotation);
        if (obj is null)
            return;
        obj.Transform.LocalScale = Vector3.One;
        obj.Transform.LocalPosition = Vector3.Zero;
        obj.Transform.LocalRotation = Quaternion.Identity;
        obj.Layer = logoAnchor.SceneObject.Layer;
        foreach (var child in obj.Transform.Children)
            child.SceneObject.Layer = obj.Layer;
        Logo = obj.GetComponent<RendererColorSetter>();
        ShownLogo = template;
    }

    public void SetLogoColor(Colour color) => Logo?.SetColor(color);
}
