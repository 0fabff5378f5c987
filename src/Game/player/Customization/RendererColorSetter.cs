/*
 * Passes a colour on to the assigned renderer, and does nothing while none is assigned.
 */
namespace PlayerSystem.CustomizationSystem;

/// <summary>Paints a logo object's renderer.</summary>
public sealed class RendererColorSetter : Component
{
    public MeshRenderer? renderer;

    public void SetColor(Colour color)
    {
        if (renderer != null)
            renderer.Colour = color;
    }
}
