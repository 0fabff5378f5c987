namespace Varlone;

/// <summary>Scene-object helpers: children in depth-first order, hiding, components by interface, get-or-add.</summary>
public static class ObjectHelper
{
    public static void CollectChildren(SceneObject g, List<SceneObject> gList) => CollectChildren(g, true, gList);

    /// <summary>Appends each child and, when <paramref name="recursively"/>, its own descendants before the next child.</summary>
    public static void CollectChildren(SceneObject g, bool recursively, List<SceneObject> gList)
    {
        ArgumentNullException.ThrowIfNull(g);
        ArgumentNullException.ThrowIfNull(gList);
        foreach (var child in g.Transform.Children)
        {
            gList.Add(child.SceneObject);
            if (recursively)
                CollectChildren(child.SceneObject, true, gList);
        }
    }

    public static void SetHidden(SceneObject g, bool val)
    {
        ArgumentNullException.ThrowIfNull(g);
        g.SetActive(!val);
    }

    /// <summary>The components of <paramref name="gObj"/> and its active children that implement the interface <typeparamref name="T"/>.</summary>
    public static T[] FindInterfacesInChildren<T>(SceneObject gObj) where T : class
    {
        ArgumentNullException.ThrowIfNull(gObj);
        RequireInterface<T>();
        return [.. gObj.GetComponentsInChildren<T>()];
    }

    public static T? FindInterfaceInChildren<T>(SceneObject gObj) where T : class => FindInterfacesInChildren<T>(gObj).FirstOrDefault();

    /// <summary>The active components of every loaded scene that implement <typeparamref name="T"/>; <paramref name="gObj"/> is not looked at.</summary>
    public static T[] FindInterfacesInScene<T>(SceneObject? gObj) where T : class
    {
        RequireInterface<T>();
        return [.. EngineLoop.Current?.Scenes.FindAll<T>() ?? []];
    }

    public static T? FindInterfaceInScene<T>(SceneObject? gObj) where T : class => FindInterfacesInScene<T>(gObj).FirstOrDefault();

    public static T GetOrAddComponent<T>(Component child) where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(child);
        return GetOrAddComponent<T>(child.SceneObject);
    }

    public static T GetOrAddComponent<T>(SceneObject child) where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(child);
        return child.GetComponent<T>() ?? child.AddComponent<T>();
    }

    private static void RequireInterface<T>()
    {
        if (!typeof(T).IsInterface)
            throw new InvalidOperationException("Specified type is not an interface!");
    }
}
