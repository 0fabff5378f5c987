/*
 * Ties the club table to its career collection, whose name TeamDatabase uses as its container id.
 */
using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The career's file "TeamCollection.json", seeded from "data/team".</summary>
public sealed class TeamCollection : FootballCollection<TeamDatabase>
{
    public const string SeedPath = "data/team";

    public TeamCollection()
        : base(null)
    {
    }

    /// <summary>
    /// Marked for Json.NET because there are two constructors; the other passes the base no
    /// entries.
    /// </summary>
    [JsonConstructor]
    public TeamCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    protected override TeamDatabase? CreateSeed() => ReadResource(SeedPath);

    protected override TeamDatabase CreateEmpty() => new();
}
