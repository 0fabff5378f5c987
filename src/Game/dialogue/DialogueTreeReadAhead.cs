using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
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
        // In the order of the file, as the loop's own read loads them; list and dictionary entries hold stand-ins till then.
        var loaded = new Dictionary<GraphAsset, GraphAsset?>(ReferenceEqualityComparer.Instance);
        foreach (var tree in early.Trees)
        {
            var asset = DialogueTreeReferenceConverter.Load(tree.Path);
            if (tree.Member is { } member)
                member.SetValue(tree.Owner, asset);
            else
                loaded[(GraphAsset)tree.Owner] = asset;
        }

        foreach (var collection in early.Collections)
            Replace(collection, loaded);
        return early.Asset;
    }

    private static ReadAhead<T>? ReadDeferred<T>(string path) where T : class
    {
        if (Res.Preload<string>(path) is not { } json)
            return null;
        var resolver = new DeferringResolver();
        try
        {
            var settings = new JsonSerializerSettings(Res.DataAssetSettings) { ContractResolver = resolver };
            return JsonConvert.DeserializeObject<T>(json, settings) is { } asset ? new(json, asset, resolver.Trees, resolver.Collections) : null;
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
    private sealed record ReadAhead<T>(string Json, T Asset, List<PendingTree> Trees, HashSet<object> Collections);

    // A member's tree (Member set), or an entry's stand-in (Owner) to replace in the collections.
    private sealed record PendingTree(object Owner, IValueProvider? Member, string Path);

    // Members read through the tree converter get a reader that keeps the path and a setter that notes where it goes.
    private sealed class DeferringResolver : DefaultContractResolver
    {
        private string? readPath;

        public List<PendingTree> Trees { get; } = [];

        public HashSet<object> Collections { get; } = new(ReferenceEqualityComparer.Instance);

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (property.ValueProvider is not { } setter)
                return property;
            if (property.Converter is DialogueTreeReferenceConverter)
            {
                property.Converter = new PathReader(this, entries: false);
                property.ValueProvider = new PendingSetter(this, setter, collection: false);
            }
            else if (property.ItemConverter is DialogueTreeReferenceConverter)
            {
                property.ItemConverter = new PathReader(this, entries: true);
                property.ValueProvider = new PendingSetter(this, setter, collection: true);
            }

            return property;
        }

        // An entry of a list or dictionary of trees reads as a stand-in for its tree; a member's tree as null, noted when set.
        private sealed class PathReader(DeferringResolver owner, bool entries) : JsonConverter
        {
            public override bool CanConvert(Type objectType) => objectType == typeof(GraphAsset);

            public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
            {
                string? path = DialogueTreeReferenceConverter.ReadPath(reader);
                if (!entries)
                {
                    owner.readPath = path;
                    return null;
                }

                if (path is null)
                    return null;
                var standIn = GraphAsset.FromBuilder(path, static () => throw new InvalidOperationException("A dialogue tree read ahead was never loaded."));
                owner.Trees.Add(new PendingTree(standIn, null, path));
                return standIn;
            }

            public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
                throw new NotSupportedException("A read-ahead is never written.");
        }

        // A collection is filled in place when the member already holds one (then it is only read), else set.
        private sealed class PendingSetter(DeferringResolver owner, IValueProvider member, bool collection) : IValueProvider
        {
            public void SetValue(object target, object? value)
            {
                member.SetValue(target, value);
                if (collection)
                {
                    if (value is not null)
                        owner.Collections.Add(value);
                    return;
                }

                if (owner.readPath is { } path)
                    owner.Trees.Add(new PendingTree(target, member, path));
                owner.readPath = null;
            }

            public object? GetValue(object target)
            {
                object? value = member.GetValue(target);
                if (collection && value is not null)
                    owner.Collections.Add(value);
                return value;
            }
        }
    }
}
