namespace Managers;

/// <summary>Start-up objects built from their template into the scene kept across loads.</summary>
public static class KeptTemplate
{
    /// <summary>Registers <paramref name="build"/> under <paramref name="path"/>, builds it in the kept scene and returns its <typeparamref name="T"/>; null (logged) when it makes none.</summary>
    public static T? Instantiate<T>(string path, Func<ObjectParent, SceneObject> build) where T : Component
    {
        var kept = EngineLoop.Current?.Scenes.KeptAcrossLoads ?? throw new InvalidOperationException($"'{path}' is built at start-up, on a running loop.");
        Engine.Resources.Resources.RegisterTemplate(path, build);
        var component = Engine.Resources.Resources.Instantiate(path, kept)?.GetComponent<T>();
        if (component is null)
            Log.Error($"The template '{path}' made no {typeof(T).Name}.");
        return component;
    }
}
