using Newtonsoft.Json;
using SaveLoadSystem;
using Res = Engine.Resources.Resources;

namespace FootballSystem.Database;

/// <summary>
/// A career's save file of one football table. A new career has no file: the container is then filled from its seed
/// (the game's resource text, or built-in values), and from then on the career's file is the truth.
/// </summary>
public abstract class FootballCollection<TEntry> : SaveContainer where TEntry : class, ISaveData
{
    protected FootballCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    /// <summary>The entry, when the container holds one.</summary>
    public TEntry? Entry => GetEntry<TEntry>(typeof(TEntry).Name);

    public override void SeedDefaults() => Seed();

    // A file that lost its entry gets the seed too, so the database always finds its table.
    public override void OnLoaded() => Seed();

    /// <summary>The entry of a new career; null when the seed cannot be read (it is logged, and the table starts empty).</summary>
    protected abstract TEntry? CreateSeed();

    /// <summary>An empty table, used when the seed is unreadable.</summary>
    protected abstract TEntry CreateEmpty();

    /// <summary>The resource text <paramref name="path"/> read as the entry, with the data files' settings.</summary>
    protected static TEntry? ReadResource(string path)
    {
        if (Res.Load<string>(path) is not { } text)
        {
            LogChannel.Error("FootballSystem", $"The football table {path} is missing; the career starts without it.");
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<TEntry>(text, Res.DataAssetSettings);
        }
        catch (JsonException e)
        {
            LogChannel.Error("FootballSystem", $"The football table {path} does not read ({e.Message}); the career starts without it.");
            return null;
        }
    }

    private void Seed()
    {
        if (Entry is not null)
            return;
        Register(CreateSeed() ?? CreateEmpty());
    }
}
