using System.Diagnostics.CodeAnalysis;

namespace Engine.Graphs;

/// <summary>
/// Graph definitions by resource path: a <see cref="GraphAsset"/> registered in <see cref="Resources.Resources"/>,
/// else the JSON file under the content folder, read and checked once and kept.
/// </summary>
public static class GraphAssets
{
    /// <summary>The content folder that holds the graph files.</summary>
    public const string Folder = "Graphs";

    private static readonly Dictionary<string, GraphAsset> loaded = new(StringComparer.Ordinal);
    private static readonly HashSet<string> loading = new(StringComparer.Ordinal);

    static GraphAssets() => ProcessStatics.OnReset(() =>
    {
        loaded.Clear();
        loading.Clear();
    });

    /// <summary>The definition at <paramref name="path"/>; null, with the reason logged, when it is missing or invalid.</summary>
    public static GraphAsset? Load(string path)
    {
        if (TryLoad(path, out var asset, out string? error))
            return asset;
        Log.Error(error);
        return null;
    }

    /// <summary>The definition at <paramref name="path"/>, or the reason it cannot be used (naming the file and node).</summary>
    public static bool TryLoad(string path, [NotNullWhen(true)] out GraphAsset? asset, [NotNullWhen(false)] out string? error)
    {
        ArgumentNullException.ThrowIfNull(path);
        error = null;
        if (loaded.TryGetValue(path, out asset))
            return true;
        if (!loading.Add(path))
        {
            error = $"Graph '{path}' contains itself through its sub-graphs.";
            return false;
        }

        try
        {
            asset = Read(path, out error);
        }
        finally
        {
            loading.Remove(path);
        }

        if (asset is null)
        {
            error ??= $"Graph '{path}' could not be loaded.";
            return false;
        }

        loaded[path] = asset;
        return true;
    }

    /// <summary>Every graph file under the content folder, as resource paths ("Graphs/…" without ".json").</summary>
    public static IEnumerable<string> ContentPaths()
    {
        string root = Resources.Resources.ContentRoot;
        string folder = Path.Combine(root, Folder);
        if (!Directory.Exists(folder))
            return [];
        return Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories)
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(root, f), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    private static GraphAsset? Read(string path, out string? error)
    {
        error = null;
        if (Resources.Resources.FindFile(path) is null)
        {
            var registered = Resources.Resources.Load<GraphAsset>(path);
            if (registered is null)
                error = $"Graph '{path}' was not found in the resources.";
            return registered;
        }

        if (Resources.Resources.Load<string>(path) is not { } text)
        {
            error = $"Graph '{path}' could not be read.";
            return null;
        }

        try
        {
            return GraphAsset.FromJson(text, path);
        }
        catch (GraphLoadException e)
        {
            error = e.Message;
            return null;
        }
    }
}
