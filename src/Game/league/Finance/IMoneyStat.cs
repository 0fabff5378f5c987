namespace League.Finance;

/// <summary>The player's money stat as the wallet moves it: the base value it sets and the modified value it shows.</summary>
public interface IMoneyStat
{
    float BaseValue { get; }

    /// <summary>The base value after the stat's modifiers; the balance the player sees.</summary>
    float ModifiedValue { get; }

    /// <summary>Stores the base value; the stat recomputes its modified value and raises its change notifications.</summary>
    void SetBaseValue(float baseValue);
}
