namespace FootballSystem.Contracts;

/// <summary>A contract term with a value of <typeparamref name="T"/>.</summary>
public interface ITypedContractTerm<out T> : IContractTerm
{
    T Value { get; }
}
