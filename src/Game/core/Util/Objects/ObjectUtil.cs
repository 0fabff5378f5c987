namespace Quarn.Utilities;

/// <summary>Guards against destroyed scene objects and components.</summary>
public static class ObjectUtil
{
    /// <summary>
    /// <paramref name="obj"/>, or null when it is null or a destroyed scene object, component or transform
    /// (destroyed: the end-of-frame destroy has run).
    /// </summary>
    public static T? NullIfDestroyed<T>(T? obj) where T : class => obj switch
    {
        null => null,
        SceneObject { IsDestroyed: true } => null,
        Component { IsDestroyed: true } => null,
        Transform { SceneObject.IsDestroyed: true } => null,
        _ => obj,
    };

    /// <summary>The object's live component of type <typeparamref name="T"/>, else a new one added to it.</summary>
    public static T GetOrAddComponent<T>(SceneObject gameObject) where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        return gameObject.GetComponent<T>() is { IsDestroyed: false } existing ? existing : gameObject.AddComponent<T>();
    }
}
