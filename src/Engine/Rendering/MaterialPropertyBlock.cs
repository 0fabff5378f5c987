namespace Engine.Rendering;

/// <summary>
/// Named material values one renderer carries over its shared look: colours, floats and textures. The engine only
/// keeps them; a game component that knows the names reads them and shows what they mean.
/// </summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<string, Colour> colours = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite?> textures = new(StringComparer.Ordinal);

    /// <summary>Whether no value is set.</summary>
    public bool IsEmpty => colours.Count == 0 && floats.Count == 0 && textures.Count == 0;

    /// <summary>Sets the colour <paramref name="name"/>.</summary>
    public void SetColour(string name, Colour value) => colours[Checked(name)] = value;

    /// <summary>Sets the float <paramref name="name"/>.</summary>
    public void SetFloat(string name, float value) => floats[Checked(name)] = value;

    /// <summary>Sets the texture <paramref name="name"/>; null is a value too (the property is set, to no picture).</summary>
    public void SetTexture(string name, Sprite? value) => textures[Checked(name)] = value;

    /// <summary>The colour <paramref name="name"/>; white when it was never set.</summary>
    public Colour GetColour(string name) => colours.GetValueOrDefault(Checked(name), Colour.White);

    /// <summary>The float <paramref name="name"/>; 0 when it was never set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(Checked(name));

    /// <summary>The texture <paramref name="name"/>; null when it was never set or set to none.</summary>
    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(Checked(name));

    /// <summary>Whether the colour <paramref name="name"/> is set.</summary>
    public bool HasColour(string name) => colours.ContainsKey(Checked(name));

    /// <summary>Whether the float <paramref name="name"/> is set.</summary>
    public bool HasFloat(string name) => floats.ContainsKey(Checked(name));

    /// <summary>Whether the texture <paramref name="name"/> is set (possibly to none).</summary>
    public bool HasTexture(string name) => textures.ContainsKey(Checked(name));

    /// <summary>Removes every value.</summary>
    public void Clear()
    {
        colours.Clear();
        floats.Clear();
        textures.Clear();
    }

    /// <summary>Replaces this block's values with those of <paramref name="source"/>.</summary>
    public void CopyFrom(MaterialPropertyBlock source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (ReferenceEquals(source, this))
            return;
        Clear();
        foreach (var (name, value) in source.colours)
            colours[name] = value;
        foreach (var (name, value) in source.floats)
            floats[name] = value;
        foreach (var (name, value) in source.textures)
            textures[name] = value;
    }

    private static string Checked(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return name;
    }
}
