using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace Quarn.Utilities.Reward;

/// <summary>Adds <see cref="amount"/> to the base value of one of the player's float stats.</summary>
public sealed class StatReward : IReward
{
    private const string StatSuffix = "Stat";

    public float amount = 10f;
    public SerializableType statType = new();

    /// <summary>The stat type's name ("FitnessStat"); from the stored name when the type no longer resolves.</summary>
    public string StatTypeName => statType.Type?.Name ?? ShortName(statType.AssemblyQualifiedName);

    /// <summary>The localization key of the label: "Stats/" + the stat type's name.</summary>
    public string LabelKey => "Stats/" + StatTypeName;

    public string GetLabel() => Localization.Translate(LabelKey);

    /// <summary>The stat type's name without a final "Stat" (Fitness for FitnessStat).</summary>
    public string GetTypeName() =>
        StatTypeName.EndsWith(StatSuffix, StringComparison.Ordinal) ? StatTypeName[..^StatSuffix.Length] : StatTypeName;

    public string GetAmountText() => RewardAmount.Text(amount);

    // The base value is set directly: the stat's increase and decrease factors do not scale a reward.
    public void Apply()
    {
        if (statType.Type is not { } type)
        {
            Log.Warning($"A stat reward names no known stat ('{statType.AssemblyQualifiedName}'); nothing is granted.");
            return;
        }

        if (ServiceLocator.Get<IPlayerManager>() is not { } player)
            return;
        if (player.GetStatRules()?.Registry.GetStat(type) is not FloatStat stat)
        {
            Log.Warning($"The player has no float stat {type.Name}; the reward of {amount} is not granted.");
            return;
        }

        stat.SetBaseValue(stat.BaseValue + amount);
    }

    // "Namespace.FitnessStat, Game" → "FitnessStat".
    private static string ShortName(string qualifiedName)
    {
        string fullName = qualifiedName.Split(',')[0].Trim();
        int dot = fullName.LastIndexOfAny(['.', '+']);
        return dot < 0 ? fullName : fullName[(dot + 1)..];
    }
}
