/*
 * Ties the footballer table to its career collection, giving the base class a seed read from the
 * resources and an empty table.
 */
using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The career's file "FootballerCollection.json", seeded from "data/player".</summary>
public sealed class FootballerCollection : FootballCollection<FootballerDatabase>
{
    public const string SeedPath = "data/player";

    public FootballerCollection()
        : base(null)
    {
    }

    /// <summary>
    /// Json.NET fills the parameter by matching its name, so renaming _datas would break loading.
    /// </summary>
    [JsonConstructor]
    public FootballerCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    protected override FootballerDatabase? CreateSeed() => ReadResource(SeedPath);

    protected override FootballerDatabase CreateEmpty() => new();
}
