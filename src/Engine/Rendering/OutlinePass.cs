namespace Engine.Rendering;

/// <summary>
/// A second pass over the scene's meshes that draws the silhouette of every mesh on <see cref="Layers"/> in
/// <see cref="Colour"/>, <see cref="Width"/> metres wide, while it is <see cref="Active"/>.
/// </summary>
public sealed class OutlinePass
{
    /// <summary>Whether the pass draws this frame.</summary>
    public bool Active { get; set; }

    /// <summary>The layers whose meshes get outlines.</summary>
    public LayerMask Layers { get; set; } = LayerMask.Nothing;

    /// <summary>The outline's colour.</summary>
    public Colour Colour { get; set; } = Colour.Black;

    /// <summary>How far the outline reaches beyond the mesh, in metres.</summary>
    public float Width { get; set; } = 0.03f;

    /// <summary>Whether a mesh on <paramref name="layer"/> is outlined now.</summary>
    public bool Outlines(int layer) => Active && Layers.Contains(layer);
}
