/*
 * Supplies the coach table that the base class registers only while the container holds no entry:
 * the resource text at SeedPath, or an empty table when that text cannot be read.
 */
using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The career's file "CoachCollection.json", seeded from "data/coach".</summary>
public sealed class CoachCollection : FootballCollection<CoachDatabase>
{
    public const string SeedPath = "data/coach";

    public CoachCollection()
        : base(null)
    {
    }

    [JsonConstructor]
    public CoachCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    protected override CoachDatabase? CreateSeed() => ReadResource(SeedPath);

    protected override CoachDatabase CreateEmpty() => new();
}
