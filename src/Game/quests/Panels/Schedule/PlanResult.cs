using PlayerSystem.EffectSystem;

namespace QuestSystem.Schedule;

/// <summary>One stat change of a plan: points added to the stat named <see cref="statType"/>, with an effect granted beside it.</summary>
public sealed class PlanResult : IEquatable<PlanResult>
{
    public string statType;
    public string icon;
    public int amount;
    public PlayerEffect? effect;

    public PlanResult(string statType, string icon, int amount, PlayerEffect? effect)
    {
        this.statType = statType;
        this.icon = icon;
        this.amount = amount;
        this.effect = effect;
    }

    public PlanResult()
        : this("", "", 0, null)
    {
    }

    public override string ToString() => statType + " + " + amount;

    // Results are one per stat: a plan merges by stat type.
    public bool Equals(PlanResult? other) => other is not null && string.Equals(statType, other.statType, StringComparison.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as PlanResult);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(statType);
}
