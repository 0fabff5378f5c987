namespace Engine.Rendering;

/// <summary>
/// What a camera draws of the running sprite renderers this frame: those with a sprite on layers it draws, sorted by
/// sorting layer, then order, then the order they started in, and cut into runs that share a texture.
/// </summary>
public sealed class SpriteDrawList
{
    private static readonly Comparison<(int Layer, int Order, long Sequence, SpriteRenderer Renderer)> byKey = (a, b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);

    private readonly List<(int Layer, int Order, long Sequence, SpriteRenderer Renderer)> keyed = [];
    private readonly List<SpriteRenderer> sorted = [];
    private readonly List<SpriteRun> runs = [];

    /// <summary>This frame's renderers in drawing order.</summary>
    public IReadOnlyList<SpriteRenderer> Sorted => sorted;

    /// <summary>This frame's runs of renderers sharing a texture, in drawing order.</summary>
    public IReadOnlyList<SpriteRun> Runs => runs;

    /// <summary>Sorts the renderers <paramref name="camera"/> draws (all of them without a camera) and cuts them into runs.</summary>
    public void Build(IReadOnlyList<SpriteRenderer> renderers, SortingLayers layers, Camera? camera)
    {
        ArgumentNullException.ThrowIfNull(renderers);
        ArgumentNullException.ThrowIfNull(layers);
        keyed.Clear();
        sorted.Clear();
        runs.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Sprite is null || r.Colour.A == 0 || (camera != null && !camera.Draws(r.SceneObject.Layer)))
                continue;
            keyed.Add((layers.RankOf(r.SortingLayerID), r.SortingOrder, r.Sequence, r));
        }

        keyed.Sort(byKey);
        foreach (var (_, _, _, renderer) in keyed)
        {
            var texture = renderer.Sprite!; // kept above only with a sprite
            if (runs.Count > 0 && runs[^1].Texture == texture)
                runs[^1] = runs[^1] with { Count = runs[^1].Count + 1 };
            else
                runs.Add(new SpriteRun(texture, sorted.Count, 1));
            sorted.Add(renderer);
        }
    }
}
