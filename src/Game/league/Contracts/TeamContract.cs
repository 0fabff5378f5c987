using Newtonsoft.Json;

namespace FootballSystem.Contracts;

/// <summary>The contract with a club; its id is the club's team id, so there is at most one per club.</summary>
public sealed class TeamContract : Contract
{
    public TeamContract(string id, string description, DateTime startDate, DateTime endDate, List<IContractTerm> terms, List<string>? itemNames)
        : base(id, description, startDate, endDate, terms, itemNames)
    {
    }

    [JsonConstructor]
    private TeamContract()
    {
    }
}
