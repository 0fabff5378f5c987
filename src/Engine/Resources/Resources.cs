using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;
using Newtonsoft.Json;

namespace Engine.Resources;

/// <summary>Assets and templates by path: registered C# ones first, then files under the content folder.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> assets = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Func<ObjectParent, SceneObject>> templates = new(StringComparer.Ordinal);

    static Resources() => ProcessStatics.OnReset(Reset);

    /// <summary>The folder of authored content; by default "content" beside the program.</summary>
    public static string ContentRoot { get; set; } = DefaultContentRoot;

    private static string DefaultContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Registers (or replaces) an asset built in code under <paramref name="path"/>.</summary>
    public static void Register(string path, object asset)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(asset);
        assets[path] = asset;
    }

    /// <summary>Registers (or replaces) the template <paramref name="path"/>: a builder that makes a fresh object tree where it is told (a scene's root or a parent).</summary>
    public static void RegisterTemplate(string path, Func<ObjectParent, SceneObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(build);
        templates[path] = build;
    }

    /// <summary>Whether a template is registered under <paramref name="path"/>.</summary>
    public static bool HasTemplate(string path) => templates.ContainsKey(path);

    /// <summary>Builds the template <paramref name="path"/> under <paramref name="parent"/> (a scene, a transform or an object); null (and a log line) when there is none.</summary>
    public static SceneObject? Instantiate(string path, ObjectParent parent)
    {
        if (templates.TryGetValue(path, out var build))
            return build(parent);
        Log.Error($"Template '{path}' was not found in the resources.");
        return null;
    }

    /// <summary>
    /// The asset at <paramref name="path"/>: a registered one, else "content/&lt;path&gt;.json" read as <typeparamref name="T"/>,
    /// or ".txt"/".json" as text when <typeparamref name="T"/> is string. Null (and a log line) when missing or unreadable.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (assets.TryGetValue(path, out var asset))
        {
            if (asset is T typed)
                return typed;
            Log.Error($"Resource '{path}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");
            return null;
        }

        if (FindFile(path) is not { } file)
        {
            Log.Warning($"Resource '{path}' was not found.");
            return null;
        }

        try
        {
            string text = File.ReadAllText(file);
            if (typeof(T) == typeof(string))
                return (T)(object)text;
            return JsonConvert.DeserializeObject<T>(text, DataAssetSettings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Resource '{path}' could not be read from '{file}': {e.Message}");
            return null;
        }
    }

    /// <summary>Data assets are plain JSON with no type names: a data file cannot name types to create.</summary>
    public static JsonSerializerSettings DataAssetSettings { get; } = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    };

    /// <summary>The file behind <paramref name="path"/> under the content root, or null.</summary>
    public static string? FindFile(string path)
    {
        if (path.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(path))
            return null;
        string basePath = Path.Combine(ContentRoot, path);
        foreach (var candidate in new[] { basePath, basePath + ".json", basePath + ".txt" })
        {
            if (File.Exists(candidate))
                return candidate;
        }

        return null;
    }

    private static void Reset()
    {
        assets.Clear();
        templates.Clear();
        ContentRoot = DefaultContentRoot;
    }
}
