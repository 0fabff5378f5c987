using Newtonsoft.Json;

namespace Quarn.Utilities;

/// <summary>
/// Writes references to scene objects, transforms, UI labels and type references as path-like text ids. The ids are
/// never resolved: a value written as an id reads back empty, so data that must survive a round trip is inline.
/// </summary>
public sealed class ObjectStringReferenceResolver : IStringReferenceResolver
{
    public const string TemplatePrefix = "Templates/";
    public const string TemplateSuffix = ".template";
    public const string RichTextSuffix = ".richText";
    public const string TransformSuffix = ".transform";
    public const string SerializableTypeSuffix = ".serializableType";

    private static readonly JsonSerializerSettings typeNamesForAll = new() { TypeNameHandling = TypeNameHandling.All };

    /// <summary>
    /// A name that keeps data assets, NPC action catalogs and textures inline; the game has none of those kinds yet,
    /// so nothing it references matches it.
    /// </summary>
    public string? str;

    /// <summary>Another resolver to chain to; this one never consults it.</summary>
    public IStringReferenceResolver? NextResolver { get; set; }

    /// <summary>The first rule that matches decides; values of no rule are inline.</summary>
    public bool CanReference(object? value, out string id)
    {
        id = value switch
        {
            SerializableType type => JsonConvert.SerializeObject(type, typeNamesForAll) + SerializableTypeSuffix,
            UIText label => GetPath(label.Transform) + RichTextSuffix,
            SceneObject obj => TemplatePrefix + obj.Name.TrimEnd() + TemplateSuffix,
            Transform transform => GetPath(transform) + TransformSuffix,
            _ => "",
        };
        return id.Length > 0;
    }

    public bool TryResolveReference(string id, [NotNullWhen(true)] out object? value)
    {
        value = null;
        return false;
    }

    /// <summary>The names from the root down to <paramref name="transform"/>, joined by "/".</summary>
    public static string GetPath(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        string path = transform.SceneObject.Name;
        for (var t = transform.Parent; t != null; t = t.Parent)
            path = t.SceneObject.Name + "/" + path;
        return path;
    }
}
