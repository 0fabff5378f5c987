using SaveLoadSystem;

namespace FootballSystem.Contracts;

/// <summary>A money amount of a contract.</summary>
public class AmountTerm(string name, int value) : ITypedContractTerm<int>, ISaveChecked
{
    public int Value { get; set; } = value;

    public string Name { get; set; } = name;

    /// <summary>Every amount is a payment to the player: wages, bonuses and fees, never a charge.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(Value, 0, nameof(Value));
    }
}
