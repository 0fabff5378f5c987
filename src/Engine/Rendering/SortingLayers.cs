namespace Engine.Rendering;

/// <summary>
/// The sorting layers of a loop, in the order they are drawn, bottom first: <see cref="Default"/> (id 0), then each
/// layer as it was added. A sprite naming an id that no layer has is drawn in the default layer.
/// </summary>
public sealed class SortingLayers
{
    /// <summary>The id of the layer every sprite starts in.</summary>
    public const int DefaultId = 0;

    private readonly List<SortingLayer> layers = [new(DefaultId, "Default")];
    private readonly Dictionary<int, int> rankById = new() { [DefaultId] = 0 };

    internal SortingLayers()
    {
    }

    /// <summary>The layers, bottom first.</summary>
    public IReadOnlyList<SortingLayer> Layers => layers;

    /// <summary>The layer every sprite starts in.</summary>
    public SortingLayer Default => layers[0];

    /// <summary>Adds a layer drawn over all the layers so far.</summary>
    /// <exception cref="ArgumentException">When a layer already has that id or that name.</exception>
    public SortingLayer Add(string name, int id)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (rankById.ContainsKey(id))
            throw new ArgumentException($"A sorting layer already has the id {id}; give '{name}' another.", nameof(id));
        if (layers.Exists(l => l.Name == name))
            throw new ArgumentException($"A sorting layer is already named '{name}'.", nameof(name));
        var layer = new SortingLayer(id, name);
        rankById[id] = layers.Count;
        layers.Add(layer);
        return layer;
    }

    /// <summary>Whether a layer has the id <paramref name="id"/>.</summary>
    public bool IsValid(int id) => rankById.ContainsKey(id);

    /// <summary>The id of the layer named <paramref name="name"/>; null when none is.</summary>
    public int? IdOf(string name) => layers.Find(l => l.Name == name)?.Id;

    /// <summary>The layer's place in the drawing order, 0 for the bottom one; an unknown id counts as the default layer.</summary>
    public int RankOf(int id) => rankById.TryGetValue(id, out int rank) ? rank : rankById[DefaultId];
}
