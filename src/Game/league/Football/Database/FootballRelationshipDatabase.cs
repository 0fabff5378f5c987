/*
 * Stores one number per relationship kind. SetRelationship, IncreaseRelationship and
 * DecreaseRelationship clamp what they store, while Check tests the range of the values already in
 * the dictionary. Raising and lowering both go through Change, which needs an existing entry, so
 * SetDefaults or a loaded save has to fill the dictionary first.
 */
using Quarn.Utilities.Reward;
using SaveLoadSystem;
using Newtonsoft.Json;

namespace FootballSystem.Database;

/// <summary>The player's standing with team, coach, fans, president, sponsors and press, each kept within 0 to 100.</summary>
public sealed class FootballRelationshipDatabase : SaveRecord
{
    private const string Channel = "FootballSocialController";
    private const float Min = 0f;
    private const float Max = 100f;

    [JsonRequired]
    public Dictionary<RelationshipKind, float> Relationships { get; set; } = [];

    protected override string ContainerId => nameof(FootballRelationshipCollection);

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        foreach (var (kind, value) in Relationships)
            check.InRange(value, Min, Max, $"{nameof(Relationships)}[{kind}]");
    }

    public void SetDefaults() => Relationships = new Dictionary<RelationshipKind, float>
    {
        [RelationshipKind.Team] = 50f,
        [RelationshipKind.Coach] = 50f,
        [RelationshipKind.Fan] = 50f,
        [RelationshipKind.President] = 50f,
        [RelationshipKind.Sponsorship] = 0f,
        [RelationshipKind.Press] = 0f,
    };

    /// <summary>
    /// A kind without an entry reads as 0, and nothing is logged.
    /// </summary>
    public float GetRelationship(RelationshipKind relationship) => Relationships.GetValueOrDefault(relationship);

    /// <summary>
    /// Adds the kind when it is missing, which Change refuses to do.
    /// </summary>
    public void SetRelationship(RelationshipKind relationship, float value) => Relationships[relationship] = Math.Clamp(value, Min, Max);

    /// <summary>Raises the kind; the stored value is clamped, the sum before clamping is returned (0 when the kind is unknown).</summary>
    public float IncreaseRelationship(RelationshipKind relationship, float value) => Change(relationship, value, "Increase");

    /// <summary>
    /// Passes the negated value on as a delta: 30 lowered by 50 returns -20 and stores 0.
    /// </summary>
    public float DecreaseRelationship(RelationshipKind relationship, float value) => Change(relationship, -value, "Decrease");

    private float Change(RelationshipKind relationship, float delta, string operation)
    {
        if (Relationships.Count == 0)
        {
            LogChannel.Error(Channel, $"Relationship.{operation}\nRelationshipDictionary is empty");
            return 0f;
        }

        if (!Relationships.TryGetValue(relationship, out float stored))
        {
            LogChannel.Error(Channel, $"Relationship.{operation}\nRelationshipDictionary does not contain key: {relationship}");
            return 0f;
        }

        // The unclamped sum is what the caller gets: 90 raised by 20 returns 110 while 100 is
        // stored.
        float sum = stored + delta;
        Relationships[relationship] = Math.Clamp(sum, Min, Max);
        return sum;
    }
}
