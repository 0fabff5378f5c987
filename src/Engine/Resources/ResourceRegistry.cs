namespace Engine.Resources;

/// <summary>One loop's registered assets and templates and its content folder; <see cref="Resources"/> reaches the running loop's.</summary>
public sealed class ResourceRegistry
{
    internal ResourceRegistry()
    {
    }

    /// <summary>The folder of authored content; by default "content" beside the program.</summary>
    public string ContentRoot { get; set; } = DefaultContentRoot;

    internal static string DefaultContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    internal Dictionary<string, object> Assets { get; } = new(StringComparer.Ordinal);

    internal Dictionary<string, Func<ObjectParent, SceneObject>> Templates { get; } = new(StringComparer.Ordinal);
}
