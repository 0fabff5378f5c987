/*
 * Builds its seed in code, so no resource has to be read and the seed is never null.
 */
using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The career's file "FootballRelationshipCollection.json", seeded with the built-in relationship values.</summary>
public sealed class FootballRelationshipCollection : FootballCollection<FootballRelationshipDatabase>
{
    public FootballRelationshipCollection()
        : base(null)
    {
    }

    [JsonConstructor]
    public FootballRelationshipCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    protected override FootballRelationshipDatabase CreateSeed()
    {
        var relationships = new FootballRelationshipDatabase();
        relationships.SetDefaults();
        return relationships;
    }

    /// <summary>
    /// Filled with the defaults as well, because raising or lowering a kind that has no entry only
    /// logs an error and returns 0.
    /// </summary>
    protected override FootballRelationshipDatabase CreateEmpty() => CreateSeed();
}
