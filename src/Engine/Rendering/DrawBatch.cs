namespace Engine.Rendering;

/// <summary>The renderers of one frame that share a mesh, its detail and its shading: one instanced draw call.</summary>
public sealed class DrawBatch
{
    internal DrawBatch(Primitive mesh, PrimitiveDetail detail, bool emissive) => (Mesh, Detail, Emissive) = (mesh, detail, emissive);

    /// <summary>The mesh every renderer of the batch draws.</summary>
    public Primitive Mesh { get; }

    /// <summary>The mesh's detail level.</summary>
    public PrimitiveDetail Detail { get; }

    /// <summary>Whether the batch is drawn unshaded, in its own colours.</summary>
    public bool Emissive { get; }

    /// <summary>The renderers drawn, each in its own colour at its own placement.</summary>
    public List<MeshRenderer> Renderers { get; } = [];
}
