using System.Collections;
using Newtonsoft.Json;
using Res = Engine.Resources.Resources;

namespace util.DialogSystem;

/// <summary>
/// Reads a data asset that names dialogue trees ahead, on another thread, leaving the trees to the loop: the graph
/// runtime keeps its definitions for the loop alone. The read-ahead object goes to the next <see cref="Take{T}"/> of
/// the same path and type once, which loads its trees then, in the order a read on the loop would.
/// </summary>
public static class DialogueTreeReadAhead
{
    /// <summary>
    /// Reads the content file <paramref name="path"/> as <typeparamref name="T"/> now, on the calling thread, with its
    /// dialogue trees left as their paths. A file that is missing or does not read is left to the loop's own load, which logs it.
    /// </summary>
    public static void Read<T>(string path) where T : class => PreloadCache.Read(path, () => ReadDeferred<T>(path));

    /// <summary>
    /// The object read ahead from <paramref name="path"/>, with its trees loaded now, when it was read from the very text
    /// the resources hand out for that path; otherwise null, and the caller reads the asset itself.
    /// </summary>
    public static T? Take<T>(string path) where T : class
    {
        if (!PreloadCache.TryTake<ReadAhead<T>?>(path, out var early) || early is null)
            return null;
        if (!ReferenceEquals(Res.Load<string>(path), early.Json))
            return null;
        // In the order of the file, as the loop's own read loads them; members and list and dictionary entries hold
        // stand-ins till then.
        var loaded = new Dictionary<GraphAsset, GraphAsset?>(ReferenceEqualityComparer.Instance);
        foreach (var tree in early.Trees)
        {
            var asset = DialogueTreeReferenceConverter.Load(tree.Path);
            if (early.Members.TryGetValue(tree.StandIn, out var set))
                set(asset);
            else
                loaded[tree.StandIn] = asset;
        }

        foreach (var collection in early.Collections)
            Replace(collection, loaded);
        return early.Asset;
    }

    private static ReadAhead<T>? ReadDeferred<T>(string path) where T : class
    {
        if (Res.Preload<string>(path) is not { } json)
            return null;
        var trees = new List<PendingTree>();
        var members = new Dictionary<GraphAsset, Action<object?>>(ReferenceEqualityComparer.Instance);
        var collections = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // A tree reads as a stand-in for it; where the stand-in went is noted as its member is set.
        var changes = new PlainJsonReader.Overrides(
            new Dictionary<Type, PlainJsonReader.KindReader>
            {
                [typeof(DialogueTreeReferenceConverter)] = (entry, _, _, _) =>
                {
                    if (DialogueTreeReferenceConverter.ReadPath(entry) is not { } tree)
                        return null;
                    var standIn = GraphAsset.FromBuilder(tree, static () => throw new InvalidOperationException("A dialogue tree read ahead was never loaded."));
                    trees.Add(new PendingTree(standIn, tree));
                    return standIn;
                },
            },
            (_, set, value) =>
            {
                if (value is GraphAsset standIn)
                    members[standIn] = set;
                else if (value is IList or IDictionary)
                    collections.Add(value);
            });
        try
        {
            return PlainJsonReader.Read(json, typeof(T), changes) is T asset ? new(json, asset, trees, members, collections) : null;
        }
        catch (JsonException)
        {
            // The loop reads the file again and logs why it does not read.
            return null;
        }
    }

    private static void Replace(object collection, Dictionary<GraphAsset, GraphAsset?> loaded)
    {
        if (collection is IList list)
        {
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] is GraphAsset standIn && loaded.TryGetValue(standIn, out var asset))
                    list[i] = asset;
            }
        }
        else if (collection is IDictionary map)
        {
            foreach (object key in map.Keys.Cast<object>().ToList())
            {
                if (map[key] is GraphAsset standIn && loaded.TryGetValue(standIn, out var asset))
                    map[key] = asset;
            }
        }
    }

    // Typed, so a read of one path as two types is held twice in the cache.
    private sealed record ReadAhead<T>(string Json, T Asset, List<PendingTree> Trees, Dictionary<GraphAsset, Action<object?>> Members, HashSet<object> Collections);

    // A tree's stand-in, in the order of the file, and the path to load in its place.
    private sealed record PendingTree(GraphAsset StandIn, string Path);
}
