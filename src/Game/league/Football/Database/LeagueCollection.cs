/*
 * Ties the league table to its career collection; League.Save looks the container up by this
 * class's name before writing back.
 */
using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The career's file "LeagueCollection.json", seeded from "data/league".</summary>
public sealed class LeagueCollection : FootballCollection<LeagueDatabase>
{
    public const string SeedPath = "data/league";

    public LeagueCollection()
        : base(null)
    {
    }

    [JsonConstructor]
    public LeagueCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    /// <summary>
    /// Null when the resource yields no table, which the return type allows.
    /// </summary>
    protected override LeagueDatabase? CreateSeed() => ReadResource(SeedPath);

    protected override LeagueDatabase CreateEmpty() => new();
}
