namespace Quarn.Utilities;

public static class ComponentExtensions
{
    /// <summary>A <typeparamref name="T"/> on <paramref name="self"/>'s object or its nearest ancestor that has one.</summary>
    public static bool TryGetComponentInParents<T>(this Component self, [NotNullWhen(true)] out T? component) where T : class
    {
        ArgumentNullException.ThrowIfNull(self);
        for (var t = self.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<T>() is { } found)
            {
                component = found;
                return true;
            }
        }

        component = default;
        return false;
    }
}
