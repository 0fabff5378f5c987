using Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The GPU copies of run-time UI textures: uploaded on first draw and again after each change, let go when unused for a while.</summary>
internal sealed class UITextures
{
    private const int KeepFrames = 600;

    private readonly Dictionary<UITexture, Entry> uploaded = [];
    private readonly List<UITexture> stale = [];
    private long frame;

    public Texture2D For(UITexture texture)
    {
        if (!uploaded.TryGetValue(texture, out var entry))
        {
            var image = Rl.GenImageColor(texture.Width, texture.Height, Color.Blank);
            entry = new Entry { Texture = Rl.LoadTextureFromImage(image), Version = -1 };
            Rl.UnloadImage(image);
            Rl.SetTextureFilter(entry.Texture, TextureFilter.Bilinear);
            uploaded[texture] = entry;
        }

        if (entry.Version != texture.Version)
        {
            // Our colour is four bytes in RGBA order, as the texture's pixel format.
            Rl.UpdateTexture(entry.Texture, texture.Pixels);
            entry.Version = texture.Version;
        }

        entry.LastFrame = frame;
        return entry.Texture;
    }

    public void EndFrame()
    {
        frame++;
        if (frame % KeepFrames != 0)
            return;
        foreach (var (texture, entry) in uploaded)
        {
            if (frame - entry.LastFrame > KeepFrames)
                stale.Add(texture);
        }

        foreach (var texture in stale)
        {
            Rl.UnloadTexture(uploaded[texture].Texture);
            uploaded.Remove(texture);
        }

        stale.Clear();
    }

    public void Clear()
    {
        foreach (var entry in uploaded.Values)
            Rl.UnloadTexture(entry.Texture);
        uploaded.Clear();
    }

    private sealed class Entry
    {
        public Texture2D Texture { get; init; }

        public int Version { get; set; }

        public long LastFrame { get; set; }
    }
}
