using Managers;

namespace Quarn.Utilities.Reward;

/// <summary>Raises one of the player's football relationships by <see cref="amount"/>.</summary>
public sealed class RelationshipReward : IReward
{
    public float amount = 1f;

    public RelationshipKind kind = RelationshipKind.Fan;

    /// <summary>The kind under another name, for lists whose entries name their own type as "kind".</summary>
    [Newtonsoft.Json.JsonProperty("relationship")]
    public RelationshipKind Relationship
    {
        get => kind;
        set => kind = value;
    }

    public string GetLabel() => RelationshipIcons.GetLabel(kind);

    /// <summary>The kind's name, in every language (its icon is "training_" + this).</summary>
    public string GetTypeName() => kind.ToString();

    public string GetAmountText() => RewardAmount.Text(amount);

    public void Apply() => ServiceLocator.Get<IFootballManager>()?.IncreaseRelationship(kind, amount);
}
