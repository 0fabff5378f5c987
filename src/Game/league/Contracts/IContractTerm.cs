namespace FootballSystem.Contracts;

/// <summary>One named term of a contract.</summary>
public interface IContractTerm
{
    string Name { get; }
}
