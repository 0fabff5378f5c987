namespace Quarn.Utilities;

/// <summary>Searches of a transform hierarchy by name, depth first and in pre-order (a node before its children).</summary>
public static class TransformSearch
{
    /// <summary>The first transform named exactly <paramref name="name"/> in the subtree, <paramref name="parent"/> included, or null.</summary>
    public static Transform? FindChildRecursive(Transform parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (parent.SceneObject.Name == name)
            return parent;
        foreach (var child in parent.Children)
        {
            if (FindChildRecursive(child, name) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Every transform of the subtree, <paramref name="parent"/> included, whose name begins with <paramref name="name"/>.</summary>
    public static List<Transform> FindAllByNamePrefix(Transform parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var found = new List<Transform>();
        Collect(parent, name, found);
        return found;
    }

    /// <summary>The direct children, in order.</summary>
    public static List<Transform> GetAllChildren(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return [.. transform.Children];
    }

    private static void Collect(Transform node, string prefix, List<Transform> found)
    {
        if (node.SceneObject.Name.StartsWith(prefix, StringComparison.Ordinal))
            found.Add(node);
        foreach (var child in node.Children)
            Collect(child, prefix, found);
    }
}
