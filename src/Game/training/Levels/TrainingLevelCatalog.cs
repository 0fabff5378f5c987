using Newtonsoft.Json;
using Quarn.Utilities.Reward;
using SaveLoadSystem;
using Res = Engine.Resources.Resources;

namespace TrainingSystem;

/// <summary>
/// The levels of one training area, in display order; a level is addressed by its index. The file names the kind of
/// every reward and effect, read through a binder that knows only the game's own record and reward types.
/// </summary>
public sealed class TrainingLevelCatalog
{
    public const string ResourcePath = "training/TrainingLevelCatalog";

    private static readonly SaveTypeBinder binder = new([.. SaveRecordTypes.Game, typeof(StatReward), typeof(RelationshipReward)]);

    private static readonly JsonSerializer reader = JsonSerializer.Create(JsonSaveSerializer.CreateSettingsAuto(binder));

    /// <summary>The localization key of the area's title.</summary>
    public string TitleKey { get; init; } = "";

    public List<TrainingLevelData> Levels { get; init; } = [];

    /// <summary>The catalogue as authored; an empty one, logged, when the file is missing or does not read.</summary>
    public static TrainingLevelCatalog Load()
    {
        if (Res.Load<string>(ResourcePath) is not { } json)
        {
            Log.Error($"The training level catalogue '{ResourcePath}' is missing; the area offers no levels.");
            return new TrainingLevelCatalog();
        }

        if (!TryRead(json, out var catalog, out var error))
            Log.Error($"The training level catalogue '{ResourcePath}' could not be read ({error}); the area offers no levels.");
        return catalog;
    }

    /// <summary>
    /// The catalogue as <see cref="Load"/> reads it, with the index of the level played in <paramref name="worldId"/>
    /// (0 when no level is) and the key of that level's name (the area's title when the index has no entry).
    /// </summary>
    public static (TrainingLevelCatalog Catalog, int Index, string NameKey) LoadFor(string worldId)
    {
        var catalog = Load();
        int index = Math.Max(0, catalog.Levels.FindIndex(l => l.WorldId == worldId));
        return (catalog, index, catalog.At(index)?.NameKey ?? TrainingTexts.AreaTitle);
    }

    /// <summary>The catalogue in <paramref name="json"/>, with empty entries dropped; false with the reason when it does not read.</summary>
    public static bool TryRead(string json, out TrainingLevelCatalog catalog, out string? error)
    {
        error = null;
        try
        {
            using var text = new JsonTextReader(new StringReader(json));
            catalog = reader.Deserialize<TrainingLevelCatalog>(text) ?? new TrainingLevelCatalog();
            catalog.Levels.RemoveAll(level => level is null);
            foreach (var level in catalog.Levels)
                DropEmptyEntries(level);
            return true;
        }
        catch (JsonException e)
        {
            error = e.Message;
            catalog = new TrainingLevelCatalog();
            return false;
        }
    }

    /// <summary>The level at <paramref name="index"/>, or null (logged) when the index is outside the list.</summary>
    public TrainingLevelData? At(int index)
    {
        if (index >= 0 && index < Levels.Count)
            return Levels[index];
        Log.Error($"The training catalogue '{TitleKey}' has no level {index} (it has {Levels.Count}).");
        return null;
    }

    public TrainingLevelData? ByWorld(string worldId) => Levels.Find(level => level.WorldId == worldId);

    private static void DropEmptyEntries(TrainingLevelData level)
    {
        foreach (var rewards in (ReadOnlySpan<List<IReward>>)[level.TopRewards, level.MiddleRewards, level.LowRewards])
            rewards.RemoveAll(reward => reward is null);
        foreach (var effects in (ReadOnlySpan<List<PlayerSystem.EffectSystem.PlayerEffect>>)[level.TopEffects, level.MiddleEffects, level.LowEffects])
            effects.RemoveAll(effect => effect is null);
    }
}
