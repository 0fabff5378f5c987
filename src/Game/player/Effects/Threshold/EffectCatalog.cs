using Newtonsoft.Json;
using SaveLoadSystem;
using Res = Engine.Resources.Resources;

namespace PlayerSystem.EffectSystem;

/// <summary>
/// The authored threshold effects, one per watched stat: JSON in which every effect and modifier carries its type
/// name, read through the save format's binder so that it can name only the game's own record types.
/// </summary>
public sealed class EffectCatalog
{
    public const string ResourcePath = "player/EffectCatalog";

    private static readonly JsonSerializer reader = JsonSerializer.Create(JsonSaveSerializer.CreateSettingsAuto(JsonSaveSerializer.GameBinder));

    public EffectCatalog(string? jsonData, string source)
    {
        this.jsonData = jsonData ?? "";
        Entries = Parse(this.jsonData, source);
    }

    /// <summary>The list of threshold effects as written.</summary>
    public readonly string jsonData;

    public IReadOnlyList<StatThresholdEffect> Entries { get; }

    public static EffectCatalog Load() => new(Res.Load<string>(ResourcePath), ResourcePath);

    /// <summary>The entries of <paramref name="json"/> as written, or false with the reason and none.</summary>
    public static bool TryRead(string json, out List<StatThresholdEffect> entries, out string? error)
    {
        error = null;
        try
        {
            using var text = new JsonTextReader(new StringReader(json));
            entries = reader.Deserialize<List<StatThresholdEffect>>(text) ?? [];
            entries.RemoveAll(e => e is null);
            return true;
        }
        catch (JsonException e)
        {
            error = e.Message;
            entries = [];
            return false;
        }
    }

    // An entry that watches no stat of the game is left out.
    private static List<StatThresholdEffect> Parse(string json, string source)
    {
        if (json.Length == 0)
            return [];
        if (!TryRead(json, out var entries, out var error))
            Log.Error($"The effect catalogue '{source}' could not be read ({error}); no threshold effects are active.");
        int unwatched = entries.RemoveAll(e => e.targetStat?.Type is null);
        if (unwatched > 0)
            Log.Error($"The effect catalogue '{source}' has {unwatched} entr{(unwatched == 1 ? "y" : "ies")} that watch no stat; they are skipped.");
        return entries;
    }
}
