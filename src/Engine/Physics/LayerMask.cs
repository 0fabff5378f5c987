namespace Engine.Physics;

/// <summary>A set of the 32 object layers as bits, and the table of layer names.</summary>
/// <param name="Value">Bit n set when layer n is in the set.</param>
public readonly record struct LayerMask(int Value)
{
    /// <summary>The layer every new object is on.</summary>
    public const int DefaultLayer = 0;

    /// <summary>The layer that ray casts with <see cref="DefaultRaycastLayers"/> skip.</summary>
    public const int IgnoreRaycastLayer = 2;

    private static readonly string[] names = CreateNames();

    /// <summary>Every layer.</summary>
    public static LayerMask Everything => new(~0);

    /// <summary>No layer.</summary>
    public static LayerMask Nothing => new(0);

    /// <summary>Every layer but <see cref="IgnoreRaycastLayer"/>: what a ray cast hits when no mask is given.</summary>
    public static LayerMask DefaultRaycastLayers => new(~(1 << IgnoreRaycastLayer));

    /// <summary>Whether <paramref name="layer"/> is in the set.</summary>
    public bool Contains(int layer) => layer is >= 0 and < 32 && (Value & (1 << layer)) != 0;

    /// <summary>Names <paramref name="layer"/> (0-31); names are shared by the whole process.</summary>
    public static void SetLayerName(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 31);
        ArgumentNullException.ThrowIfNull(name);
        names[layer] = name;
    }

    /// <summary>The layer named <paramref name="name"/>, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(names, name);

    /// <summary>The name of <paramref name="layer"/>; empty for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? names[layer] : "";

    /// <summary>The set of the layers named in <paramref name="layerNames"/>; unknown names add nothing.</summary>
    public static LayerMask GetMask(params string[] layerNames)
    {
        ArgumentNullException.ThrowIfNull(layerNames);
        int value = 0;
        foreach (string name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0)
                value |= 1 << layer;
        }

        return new LayerMask(value);
    }

    /// <summary>The set holding only <paramref name="layer"/>.</summary>
    public static LayerMask Of(int layer) => new(1 << layer);

    /// <summary>The mask's bits.</summary>
    public static implicit operator int(LayerMask mask) => mask.Value;

    private static string[] CreateNames()
    {
        var table = new string[32];
        Array.Fill(table, "");
        table[DefaultLayer] = "Default";
        table[1] = "TransparentFX";
        table[IgnoreRaycastLayer] = "Ignore Raycast";
        table[4] = "Water";
        table[5] = "UI";
        return table;
    }
}
