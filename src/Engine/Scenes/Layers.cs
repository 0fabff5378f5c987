namespace Engine.Scenes;

/// <summary>
/// Names for the 32 object layers (<see cref="SceneObject.Layer"/>): layer 0 is "Default"; any other name takes the
/// next free layer the first time it is asked for and keeps it for the run.
/// </summary>
public static class Layers
{
    /// <summary>The name of layer 0.</summary>
    public const string Default = "Default";

    private static readonly List<string> names = [Default];
    private static readonly Lock gate = new();

    /// <summary>The layer of <paramref name="name"/>.</summary>
    /// <exception cref="InvalidOperationException">When all 32 layers are named already.</exception>
    public static int NameToLayer(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        lock (gate)
        {
            int at = names.IndexOf(name);
            if (at >= 0)
                return at;
            if (names.Count >= 32)
                throw new InvalidOperationException($"All 32 layers are named; '{name}' has none left.");
            names.Add(name);
            return names.Count - 1;
        }
    }

    /// <summary>A culling mask holding exactly the layers of <paramref name="layerNames"/>.</summary>
    public static int Mask(params string[] layerNames)
    {
        ArgumentNullException.ThrowIfNull(layerNames);
        int mask = 0;
        foreach (var name in layerNames)
            mask |= 1 << NameToLayer(name);
        return mask;
    }

    /// <summary>Sets the layer of <paramref name="root"/> and every object below it.</summary>
    public static void SetRecursively(SceneObject root, int layer)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.Layer = layer;
        foreach (var child in root.Transform.Children)
            SetRecursively(child.SceneObject, layer);
    }
}
