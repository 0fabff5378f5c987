using Managers;

namespace Quarn.Utilities.Reward;

/// <summary>Raises one of the player's football relationships by <see cref="amount"/>.</summary>
public sealed class RelationshipReward : IReward
{
    public float amount = 1f;

    /// <summary>Read from data as "relationship": "kind" names the reward's own type there.</summary>
    [Newtonsoft.Json.JsonProperty("relationship")]
    public RelationshipKind kind = RelationshipKind.Fan;

    public string GetLabel() => RelationshipIcons.GetLabel(kind);

    /// <summary>The kind's name, in every language (its icon is "training_" + this).</summary>
    public string GetTypeName() => kind.ToString();

    public string GetAmountText() => RewardAmount.Text(amount);

    public void Apply() => ServiceLocator.Get<IFootballManager>()?.IncreaseRelationship(kind, amount);
}
