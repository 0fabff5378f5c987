using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>Draws a primitive mesh in one colour at its object's placement.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The mesh drawn.</summary>
    public Primitive Mesh { get; set; } = Primitive.Cube;

    /// <summary>The surface colour, lit by the scene's light.</summary>
    public Colour Colour { get; set; } = Colour.White;

    internal int RegistrySlot { get; set; } = -1;

    internal override void OnRunningChanged(Loop.EngineLoop loop) => loop.Rendering.Set(this, IsRunning);
}
