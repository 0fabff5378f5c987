namespace FootballSystem.Contracts;

/// <summary>A growth factor a contract hands to the next one.</summary>
public class FactorTerm(string name, float value) : ITypedContractTerm<float>
{
    public float Value { get; set; } = value;

    public string Name { get; set; } = name;
}
