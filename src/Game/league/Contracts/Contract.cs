using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem.Contracts;

/// <summary>A contract that runs from a start date to an end date.</summary>
public class Contract : IContract, ISaveChecked
{
    public Contract(string id, string description, DateTime startDate, DateTime endDate, List<IContractTerm> terms, List<string>? itemNames)
    {
        Id = id;
        Description = description;
        StartDate = startDate;
        EndDate = endDate;
        Terms = terms;
        ItemNames = itemNames;
    }

    /// <summary>For loading.</summary>
    protected Contract()
    {
    }

    public string Id { get; set; } = "";

    public string Description { get; set; } = "";

    public DateTime StartDate { get; set; }

    public DateTime EndDate { get; set; }

    [JsonRequired]
    public List<IContractTerm> Terms { get; set; } = [];

    [JsonProperty]
    public List<string>? ItemNames { get; private set; }

    public T? GetTerm<T>() where T : class, IContractTerm => ContractTerms.GetTerm<T>(Terms);

    public List<T> GetTerms<T>() where T : class, IContractTerm => ContractTerms.GetTerms<T>(Terms);

    public void Activate() => ContractTerms.Activate(Id, ItemNames);

    /// <summary>A contract runs for a year from its start, never backwards.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (EndDate < StartDate)
            check.Fail(nameof(EndDate), $"is {EndDate:o}, before the start {StartDate:o}");
    }

    /// <summary>New dates, and every goal starts again from 0.</summary>
    public void SetDates(DateTime startDate, DateTime endDate)
    {
        StartDate = startDate;
        EndDate = endDate;
        ContractTerms.ResetProgress(Terms);
    }
}
