using Newtonsoft.Json;
using PlayerSystem.EffectSystem;
using SaveLoadSystem;
using Res = Engine.Resources.Resources;

namespace InventorySystem;

/// <summary>
/// Reads the catalogue file: items with their GUIDs as 32-digit hexadecimal text, colours as "#RRGGBB", and
/// definitions and effects named by type, through the plain reader (the save format's contracts are not built for it). The types a file may name are the definitions and the save format's
/// own record types, so a file can never make the reader create any other type.
/// </summary>
public static class ItemCatalogueReader
{
    /// <summary>The resource of the catalogue, in the folder "inventory".</summary>
    public const string ResourcePath = "inventory/ItemCatalogue";

    /// <summary>The definition kinds a catalogue may name.</summary>
    public static readonly Type[] DefinitionTypes =
    [
        typeof(FoodItemDefinition), typeof(GoalCelebrationItemDefinition), typeof(ShoesItemDefinition),
        typeof(Decoration.DecorationItemDefinition),
    ];

    private static readonly SaveTypeBinder binder = new([.. SaveRecordTypes.Game, .. DefinitionTypes, typeof(ItemDefinition)]);
    // As the save format's settings read the file, type names through the binder, without the library's contracts.
    private static readonly PlainJsonReader.Overrides reading = new(
        new Dictionary<Type, PlainJsonReader.KindReader>(),
        TypeNames: TypeNamed,
        SkipNulls: true,
        Values: new Dictionary<Type, Func<PlainJsonReader.Entry, object>> { [typeof(SerializableGuid)] = ReadGuid, [typeof(Colour)] = ReadColour });
    private static readonly JsonSerializerSettings effectWriter = JsonSaveSerializer.CreateSettings(JsonSaveSerializer.GameBinder);

    /// <summary>The catalogue at <see cref="ResourcePath"/>; null (logged) when it is missing or does not read.</summary>
    public static ItemDataContainer? Load()
    {
        if (Res.Load<string>(ResourcePath) is not { } json)
            return null;
        string? error;
        // Taken only when it was read from the very text this load was given, so it is what reading now would give.
        if (PreloadCache.TryTake<ReadAheadCatalogue?>(ResourcePath, out var early) && early is not null && ReferenceEquals(early.Json, json))
        {
            if (early.Catalogue is { } read)
                return read;
            error = early.Error;
        }
        else if (TryRead(json, out var catalogue, out error))
        {
            return catalogue;
        }

        Log.Error($"The item catalogue '{ResourcePath}' could not be read ({error}).");
        return null;
    }

    /// <summary>
    /// Reads the file and the catalogue in it now, on the calling thread, for the next <see cref="Load"/> to take once
    /// instead of reading them again. Start-up calls this on another thread; a catalogue that does not read is reported by that load.
    /// </summary>
    public static void ReadAhead() => PreloadCache.Read(ResourcePath, ReadCatalogueAhead);

    private static ReadAheadCatalogue? ReadCatalogueAhead()
    {
        if (Res.Preload<string>(ResourcePath) is not { } json)
            return null;
        return TryRead(json, out var catalogue, out string? error) ? new(json, catalogue, null) : new(json, null, error);
    }

    /// <summary>The catalogue in <paramref name="json"/>, or false with the reason.</summary>
    public static bool TryRead(string json, [NotNullWhen(true)] out ItemDataContainer? catalogue, out string? error)
    {
        ArgumentNullException.ThrowIfNull(json);
        error = null;
        catalogue = null;
        try
        {
            if (PlainJsonReader.Read(json, typeof(CatalogueFile), reading) is not CatalogueFile file)
            {
                error = "the file holds no catalogue";
                return false;
            }

            var items = file.Items.Where(i => i is not null).ToList();
            foreach (var item in items)
                item.Definition?.SetGuid(item.Guid);
            catalogue = new ItemDataContainer(items, file.Labels);
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>An effect list in the save format, with type names.</summary>
    public static string WriteEffects(IEnumerable<PlayerEffect> effects) => JsonConvert.SerializeObject(effects.ToList(), effectWriter);

    // "Type, Module" as the library splits a type name; the binder looks the short name up among the known types.
    private static Type TypeNamed(string name)
    {
        int comma = name.IndexOf(',', StringComparison.Ordinal);
        return comma < 0 ? binder.BindToType(null, name) : binder.BindToType(name[(comma + 1)..].Trim(), name[..comma].Trim());
    }

    private static object ReadGuid(PlainJsonReader.Entry entry)
    {
        string? text = entry.AsText;
        if (text is not { Length: 32 } || !text.All(Uri.IsHexDigit))
            throw new FormatException($"'{text}' is not a GUID of 32 hexadecimal digits (at {entry.Path}).");
        return SerializableGuid.FromHexString(text.ToUpperInvariant());
    }

    private static object ReadColour(PlainJsonReader.Entry entry) =>
        Colour.TryParseHex(entry.AsText, out var colour)
            ? colour
            : throw new FormatException($"'{entry.AsText}' is not a colour such as #RRGGBB (at {entry.Path}).");

    private sealed class CatalogueFile
    {
        public List<ItemData> Items { get; set; } = [];

        public List<string> Labels { get; set; } = [];
    }

    // The catalogue read ahead (or why it does not read), with the text it was read from.
    private sealed record ReadAheadCatalogue(string Json, ItemDataContainer? Catalogue, string? Error);
}
