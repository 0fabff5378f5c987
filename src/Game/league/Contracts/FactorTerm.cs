using SaveLoadSystem;

namespace FootballSystem.Contracts;

/// <summary>A growth factor a contract hands to the next one.</summary>
public class FactorTerm(string name, float value) : ITypedContractTerm<float>, ISaveChecked
{
    // A hundredfold raise a season is far past any a club offers.
    private const float MaxFactor = 100f;

    public float Value { get; set; } = value;

    public string Name { get; set; } = name;

    /// <summary>The next contract's amounts are this factor times the last ones, so a negative one would turn wages into charges.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.InRange(Value, 0, MaxFactor, nameof(Value));
    }
}
