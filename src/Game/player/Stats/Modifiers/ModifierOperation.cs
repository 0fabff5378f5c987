namespace PlayerSystem.ModifierSystem;

/// <summary>How a modifier combines with the others on its stat; the values are stored.</summary>
public enum ModifierOperation
{
    /// <summary>Summed, then applied as a percentage of the intermediate value.</summary>
    PercentageAdd = 0,

    /// <summary>Summed and added, scaled by the stat's effectiveness.</summary>
    CumulativeAdd = 1,

    /// <summary>The first such modifier's value replaces the result.</summary>
    Equals = 2,
}
