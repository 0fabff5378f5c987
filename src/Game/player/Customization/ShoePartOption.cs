using Engine.Rendering;
using Engine.Scenes;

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
}
