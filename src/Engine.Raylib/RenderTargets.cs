using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The GPU targets of the engine's render textures: made on first use, let go when unused for a while.</summary>
internal sealed class RenderTargets
{
    private const int KeepFrames = 600;

    private readonly Dictionary<RenderTexture, Entry> targets = [];
    private readonly List<RenderTexture> stale = [];
    private long frame;

    public RenderTexture2D For(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var entry))
        {
            entry = new Entry { Target = Rl.LoadRenderTexture(texture.Width, texture.Height) };
            Rl.SetTextureFilter(entry.Target.Texture, TextureFilter.Bilinear);
            targets[texture] = entry;
        }

        entry.LastFrame = frame;
        return entry.Target;
    }

    /// <summary>Whether <paramref name="texture"/> has been drawn into, so that showing it shows a picture.</summary>
    public bool TryGet(RenderTexture texture, out RenderTexture2D target)
    {
        if (targets.TryGetValue(texture, out var entry))
        {
            entry.LastFrame = frame;
            target = entry.Target;
            return true;
        }

        target = default;
        return false;
    }

    /// <summary>Copies what <paramref name="texture"/>'s target holds into its pixels, rows from the top.</summary>
    public static void ReadBack(RenderTexture texture, RenderTexture2D target)
    {
        var image = Rl.LoadImageFromTexture(target.Texture);
        try
        {
            // The target is stored bottom row first.
            Rl.ImageFlipVertical(ref image);
            Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            unsafe
            {
                var span = new ReadOnlySpan<Colour>(image.Data, texture.Width * texture.Height);
                texture.WritePixels(span);
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    public void EndFrame()
    {
        frame++;
        if (frame % KeepFrames != 0)
            return;
        foreach (var (texture, entry) in targets)
        {
            if (frame - entry.LastFrame > KeepFrames)
                stale.Add(texture);
        }

        foreach (var texture in stale)
        {
            Rl.UnloadRenderTexture(targets[texture].Target);
            targets.Remove(texture);
        }

        stale.Clear();
    }

    public void Clear()
    {
        foreach (var entry in targets.Values)
            Rl.UnloadRenderTexture(entry.Target);
        targets.Clear();
    }

    private sealed class Entry
    {
        public RenderTexture2D Target { get; init; }

        public long LastFrame { get; set; }
    }
}
