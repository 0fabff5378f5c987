using Newtonsoft.Json;

namespace Engine.Resources;

/// <summary>
/// Assets and templates by path: registered C# ones first, then files under the content folder. What is registered
/// belongs to the running loop (<see cref="EngineLoop.Resources"/>); with no loop only the default content folder is read.
/// </summary>
public static class Resources
{
    /// <summary>The folder of authored content; by default "content" beside the program.</summary>
    /// <exception cref="InvalidOperationException">When set with no loop running.</exception>
    public static string ContentRoot
    {
        get => EngineLoop.Current?.Resources.ContentRoot ?? ResourceRegistry.DefaultContentRoot;
        set => Registry.ContentRoot = value;
    }

    private static ResourceRegistry Registry =>
        EngineLoop.Current?.Resources
        ?? throw new InvalidOperationException($"No {nameof(EngineLoop)} is running; resources are registered on a loop, so create one (or a HeadlessHost) first.");

    private static Dictionary<string, object>? Assets => EngineLoop.Current?.Resources.Assets;

    /// <summary>Registers (or replaces) an asset built in code under <paramref name="path"/>.</summary>
    public static void Register(string path, object asset)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(asset);
        Registry.Assets[path] = asset;
    }

    /// <summary>
    /// Registers (or replaces) an asset built in code under <paramref name="path"/> that is made by <paramref name="build"/>
    /// at its first <see cref="Load{T}"/>, and kept from then on: for assets a player may never meet in a run. A build
    /// that returns null (having said why) leaves no asset there.
    /// </summary>
    public static void RegisterLazy(string path, Func<object?> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(build);
        Registry.Assets[path] = new LazyAsset(build);
    }

    /// <summary>Registers (or replaces) the template <paramref name="path"/>: a builder that makes a fresh object tree where it is told (a scene's root or a parent).</summary>
    public static void RegisterTemplate(string path, Func<ObjectParent, SceneObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(build);
        Registry.Templates[path] = build;
    }

    /// <summary>The paths of every registered template.</summary>
    public static IReadOnlyCollection<string> TemplatePaths => (IReadOnlyCollection<string>?)EngineLoop.Current?.Resources.Templates.Keys ?? [];

    /// <summary>Whether a template is registered under <paramref name="path"/>.</summary>
    public static bool HasTemplate(string path) => EngineLoop.Current?.Resources.Templates.ContainsKey(path) ?? false;

    /// <summary>Builds the template <paramref name="path"/> under <paramref name="parent"/> (a scene, a transform or an object); null (and a log line) when there is none.</summary>
    public static SceneObject? Instantiate(string path, ObjectParent parent)
    {
        if (EngineLoop.Current?.Resources.Templates.TryGetValue(path, out var build) == true)
            return build(parent);
        Log.Error($"Template '{path}' was not found in the resources.");
        return null;
    }

    /// <summary>
    /// The asset at <paramref name="path"/>: a registered one, else "content/&lt;path&gt;.json" read as <typeparamref name="T"/>,
    /// or ".txt"/".json" as text when <typeparamref name="T"/> is string. Null (and a log line) when missing or unreadable.
    /// A type <see cref="PlainJsonReader"/> is told to read but cannot is logged as an error and read through the library.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Assets is { } assets && assets.TryGetValue(path, out var asset))
        {
            if (asset is LazyAsset lazy)
            {
                if (lazy.Build() is not { } built)
                {
                    assets.Remove(path);
                    return null;
                }

                assets[path] = asset = built;
            }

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
            // Keyed by the file, so what was read ahead from another content folder is never taken here.
            return PreloadCache.TryTake<T?>(file, out var early) ? early : Read<T>(file);
        }
        catch (NotSupportedException e) when (PlainJsonReader.Reads(typeof(T)))
        {
            // The type should not be on the plain reader's list; the library reads it as it reads every other file.
            Log.Error($"Resource '{path}' could not be read from '{file}' by the plain reader ({e.Message}); it is read through the JSON library instead.");
            return TryRead<T>(path, file, plain: false);
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            return Unreadable<T>(path, file, e);
        }
    }

    /// <summary>
    /// Reads the content file behind <paramref name="path"/> as <typeparamref name="T"/> now, on the calling thread, for the
    /// next <see cref="Load{T}"/> of the same path and type to take instead of reading it again. Start-up calls this on
    /// another thread for the files it is about to need; the read is held in <see cref="PreloadCache"/>.
    /// </summary>
    /// <remarks>
    /// Each preloaded object goes to one <see cref="Load{T}"/> only (callers may change what they load); a load that
    /// comes before the preload has finished reads the file itself. A file that cannot be read is reported by that load.
    /// Safe to call from any thread, also with no loop running (then the default content folder is read).
    /// </remarks>
    /// <returns>
    /// The object read, which that load will return: the caller may read it (to prepare what is made from it) but must
    /// not change it. Null when the file is missing or unreadable, or was preloaded already.
    /// </returns>
    public static T? Preload<T>(string path) where T : class
    {
        if (FindFile(path) is not { } file)
            return null;
        var read = PreloadCache.Read(file, () => Read<T>(file), out bool started);
        return started && read.IsCompletedSuccessfully ? read.GetAwaiter().GetResult() : null;
    }

    private static T? Read<T>(string file, bool plain = true) where T : class
    {
        string text = File.ReadAllText(file);
        if (typeof(T) == typeof(string))
            return (T)(object)text;
        return plain && PlainJsonReader.Reads(typeof(T)) ? PlainJsonReader.Read<T>(text) : JsonConvert.DeserializeObject<T>(text, DataAssetSettings);
    }

    private static T? TryRead<T>(string path, string file, bool plain) where T : class
    {
        try
        {
            return Read<T>(file, plain);
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            return Unreadable<T>(path, file, e);
        }
    }

    private static bool IsUnreadable(Exception e) => e is IOException or UnauthorizedAccessException or JsonException;

    private static T? Unreadable<T>(string path, string file, Exception e) where T : class
    {
        Log.Error($"Resource '{path}' could not be read from '{file}': {e.Message}");
        return null;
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

    // An asset registered to be made at its first load.
    private sealed class LazyAsset(Func<object?> build)
    {
        public object? Build() => build();
    }
}
