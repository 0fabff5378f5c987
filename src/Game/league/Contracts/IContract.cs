namespace FootballSystem.Contracts;

/// <summary>A named bundle of terms the player has signed.</summary>
public interface IContract
{
    string Id { get; }

    string Description { get; }

    List<IContractTerm> Terms { get; }

    /// <summary>Catalogue items the contract gives when activated; may be absent.</summary>
    List<string>? ItemNames { get; }

    /// <summary>The first term that is a <typeparamref name="T"/> (or derives from it).</summary>
    T? GetTerm<T>() where T : class, IContractTerm;

    /// <summary>The terms of classes derived from <typeparamref name="T"/>, in order; a term of class <typeparamref name="T"/> itself is left out.</summary>
    List<T> GetTerms<T>() where T : class, IContractTerm;

    void Activate();

    void SetDates(DateTime startDate, DateTime endDate);
}
