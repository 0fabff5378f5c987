using System.Collections.Concurrent;
using System.Reflection;
using Engine.Loop;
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
    private static readonly ConcurrentDictionary<(string Path, Type Type), ReadAhead> ahead = new();

    static DialogueTreeReadAhead() => ProcessStatics.OnReset(ahead.Clear);

    /// <summary>
    /// Reads the content file <paramref name="path"/> as <typeparamref name="T"/> now, on the calling thread, with its
    /// dialogue trees left as their paths. A file that is missing or does not read is left to the loop's own load, which logs it.
    /// </summary>
    public static void Read<T>(string path) where T : class
    {
        if (Res.Preload<string>(path) is not { } json)
            return;
        var resolver = new DeferringResolver();
        try
        {
            var settings = new JsonSerializerSettings(Res.DataAssetSettings) { ContractResolver = resolver };
            if (JsonConvert.DeserializeObject<T>(json, settings) is { } asset)
                ahead[(path, typeof(T))] = new ReadAhead(json, asset, resolver.Trees);
        }
        catch (JsonException)
        {
            // The loop reads the file again and logs why it does not read.
        }
    }

    /// <summary>
    /// The object read ahead from <paramref name="path"/>, with its trees loaded now, when it was read from the very text
    /// the resources hand out for that path; otherwise null, and the caller reads the asset itself.
    /// </summary>
    public static T? Take<T>(string path) where T : class
    {
        if (!ahead.TryRemove((path, typeof(T)), out var early))
            return null;
        if (!ReferenceEquals(Res.Load<string>(path), early.Json))
            return null;
        foreach (var tree in early.Trees)
            tree.Member.SetValue(tree.Owner, DialogueTreeReferenceConverter.Load(tree.Path));
        return (T)early.Asset;
    }

    private sealed record ReadAhead(string Json, object Asset, List<PendingTree> Trees);

    private sealed record PendingTree(object Owner, IValueProvider Member, string Path);

    // Members read through the tree converter get a reader that keeps the path and a setter that notes where it goes.
    private sealed class DeferringResolver : DefaultContractResolver
    {
        private string? readPath;

        public List<PendingTree> Trees { get; } = [];

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            // Only a member's own tree can be noted; a list of trees is left to the loop.
            if (property.ItemConverter is DialogueTreeReferenceConverter)
                throw new JsonSerializationException($"{member.DeclaringType?.Name}.{member.Name} holds dialogue trees that cannot be read ahead.");
            if (property.Converter is DialogueTreeReferenceConverter && property.ValueProvider is { } setter)
            {
                property.Converter = new PathReader(this);
                property.ValueProvider = new PendingSetter(this, setter);
            }

            return property;
        }

        private sealed class PathReader(DeferringResolver owner) : JsonConverter
        {
            public override bool CanConvert(Type objectType) => objectType == typeof(Engine.Graphs.GraphAsset);

            public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
            {
                owner.readPath = DialogueTreeReferenceConverter.ReadPath(reader);
                return null;
            }

            public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
                throw new NotSupportedException("A read-ahead is never written.");
        }

        private sealed class PendingSetter(DeferringResolver owner, IValueProvider member) : IValueProvider
        {
            public void SetValue(object target, object? value)
            {
                member.SetValue(target, value);
                if (owner.readPath is { } path)
                    owner.Trees.Add(new PendingTree(target, member, path));
                owner.readPath = null;
            }

            public object? GetValue(object target) => member.GetValue(target);
        }
    }
}
