using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem.Contracts;

/// <summary>A contract without dates.</summary>
public sealed class OpenContract : IContract, ISaveChecked
{
    public OpenContract(string id, string description, List<IContractTerm> terms)
    {
        Id = id;
        Description = description;
        Terms = terms;
    }

    public string Id { get; set; }

    public string Description { get; set; }

    [JsonRequired]
    public List<IContractTerm> Terms { get; set; }

    public List<string>? ItemNames { get; set; }

    public T? GetTerm<T>() where T : class, IContractTerm => ContractTerms.GetTerm<T>(Terms);

    public List<T> GetTerms<T>() where T : class, IContractTerm => ContractTerms.GetTerms<T>(Terms);

    public void Activate() => ContractTerms.Activate(Id, ItemNames);

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: its terms state their own, and it has no dates.
    }

    /// <summary>An open contract keeps no dates: only its goals start again from 0.</summary>
    public void SetDates(DateTime startDate, DateTime endDate) => ContractTerms.ResetProgress(Terms);
}
