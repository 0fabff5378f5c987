/*
 * Pays out a stat change in two steps: Bind makes a copy that holds the player manager, and Claim
 * on that copy finds the stat and raises its base value. The text methods word the same amount and
 * stat type.
 */
using System.Text.RegularExpressions;
using Managers;
using Newtonsoft.Json;
using PlayerSystem;
using PlayerSystem.StatSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPCInteractionActions.ActionRewards;

/// <summary>Adds <see cref="amount"/> to the base value of one of the player's float stats; a stat the player lacks is left alone.</summary>
public sealed partial class StatActionReward : INPCActionReward
{
    public float amount = 10f;

    public SerializableType statType = new();

    [JsonIgnore]
    public IPlayerManager? playerManager;

    [JsonIgnore]
    public FloatStat? stat;

    public INPCActionReward Bind(INPCInteractionAction action) =>
        new StatActionReward { amount = amount, statType = statType, playerManager = ServiceLocator.Get<IPlayerManager>() };

    public void Claim()
    {
        // Looked up at claim time, not at binding; a missing manager, a missing stat or one that
        // is no FloatStat gives null.
        stat = playerManager?.GetStatRules()?.Registry.GetStat(statType.Type) as FloatStat;
        if (stat is null)
            return;
        stat.SetBaseValue(stat.BaseValue + amount);
        LogChannel.Info(NPCRecord.LogChannelName, "Claimed reward : " + GetStatName() + ", " + GetAmountText());
    }

    /// <summary>
    /// 10 gives "+10", -5 gives "-5" and 0 gives "0".
    /// </summary>
    public string GetAmountText() => (amount > 0f ? "+{0}" : "{0}").Replace("{0}", amount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>
    /// Drops only a final "Stat"; GetLabel keeps it in its translation key.
    /// </summary>
    public string GetStatName() => TrailingStat().Replace(StableName(), "");

    public string GetLabel() => Localization.Translate(StatKeys.NamePrefix + StableName());

    private string StableName() => statType.Type is { } type ? TypeChange.ApplyTypeChange(type.Name) : "";

    [GeneratedRegex("Stat$")]
    private static partial Regex TrailingStat();
}
