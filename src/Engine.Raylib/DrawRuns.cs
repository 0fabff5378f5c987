using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// Counts 2D draw calls the way the library batches quads: one per run of quads sharing a texture, ended early by
/// whatever makes it draw what it holds (a change of scissor).
/// </summary>
internal sealed class DrawRuns
{
    private RenderStats stats = new();
    private uint texture;
    private bool open;

    public void Begin(RenderStats counts)
    {
        stats = counts;
        open = false;
    }

    /// <summary>Notes quads drawn with the texture <paramref name="id"/>.</summary>
    public void Use(uint id)
    {
        if (open && id == texture)
            return;
        if (open)
            stats.CountUIStateChange();
        stats.CountUIDraw();
        texture = id;
        open = true;
    }

    /// <summary>Notes a change of clip, which draws the quads held so far.</summary>
    public void Flush()
    {
        stats.CountUIStateChange();
        open = false;
    }
}
