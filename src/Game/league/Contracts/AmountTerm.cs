namespace FootballSystem.Contracts;

/// <summary>A money amount of a contract.</summary>
public class AmountTerm(string name, int value) : ITypedContractTerm<int>
{
    public int Value { get; set; } = value;

    public string Name { get; set; } = name;
}
