using Newtonsoft.Json;
using SaveLoadSystem;
using Res = Engine.Resources.Resources;

namespace PlayerSystem.StatSystem;

/// <summary>
/// The starting stats of a career, authored as JSON in which every stat carries its stable type name. The type names
/// are read through the save format's binder, so the file can name only the game's own record types.
/// </summary>
public sealed class StatDefinitionsAsset : IStatSource
{
    /// <summary>The resource of the asset, in the folder "basestats".</summary>
    public const string ResourcePath = "basestats/PlayerStats";

    private static readonly JsonSerializer reader = JsonSerializer.Create(JsonSaveSerializer.CreateSettingsAuto(JsonSaveSerializer.GameBinder));

    public List<IStat> Stats { get; set; } = [];

    /// <summary>The asset read from <see cref="ResourcePath"/>; empty (logged) when it is missing or does not read.</summary>
    public static StatDefinitionsAsset Load() => Parse(Res.Load<string>(ResourcePath), ResourcePath);

    /// <summary>Reads the asset's JSON text; a text that does not read gives no stats (logged), and empty entries are dropped.</summary>
    public static StatDefinitionsAsset Parse(string? json, string source)
    {
        if (json is null)
            return new StatDefinitionsAsset();
        if (!TryRead(json, out var asset, out var error))
            Log.Error($"The stat definitions '{source}' could not be read ({error}); the career starts without them.");
        return asset;
    }

    /// <summary>The asset in <paramref name="json"/>, or false with the reason and an empty asset.</summary>
    public static bool TryRead(string json, out StatDefinitionsAsset asset, out string? error)
    {
        error = null;
        try
        {
            using var text = new JsonTextReader(new StringReader(json));
            asset = reader.Deserialize<StatDefinitionsAsset>(text) ?? new StatDefinitionsAsset();
            asset.Stats ??= [];
            asset.Stats.RemoveAll(s => s is null);
            return true;
        }
        catch (JsonException e)
        {
            error = e.Message;
            asset = new StatDefinitionsAsset();
            return false;
        }
    }

    /// <summary>Replaces each stat of a catalogue class by a new one with the catalogue's starting values; other stats stay.</summary>
    public void ResetToDefaults()
    {
        for (int i = 0; i < Stats.Count; i++)
        {
            if (StatCatalogue.CreateDefault(Stats[i].GetType()) is { } fresh)
                Stats[i] = fresh;
        }
    }
}
