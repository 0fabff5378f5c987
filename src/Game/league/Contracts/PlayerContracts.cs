using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem.Contracts;

/// <summary>The player's contracts by id, saved in the career's <c>GeneralData</c>.</summary>
public sealed class PlayerContracts : SaveRecord
{
    [JsonRequired]
    public Dictionary<string, IContract> Contracts { get; set; } = [];

    public string EntryName { get; set; } = nameof(PlayerContracts);

    protected override string ContainerId => nameof(GeneralData);

    /// <summary>Stores the contract under its id, in place of one stored there before.</summary>
    public void AddOrReplace(IContract contract)
    {
        ArgumentNullException.ThrowIfNull(contract);
        Contracts[contract.Id] = contract;
    }

    public void Remove(string contractId) => Contracts.Remove(contractId);

    public T? Get<T>(string contractId) where T : class, IContract => Contracts.GetValueOrDefault(contractId) as T;

    /// <summary>Each contract is stored under its own id, where the look-ups find it.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (Contracts is null)
            return; // a file without the map fails to read before this
        foreach (var (key, contract) in Contracts)
        {
            if (contract is not null && !string.Equals(contract.Id, key, StringComparison.Ordinal))
                check.Fail($"{nameof(Contracts)}[{key}]", $"holds the contract \"{contract.Id}\", not \"{key}\"");
        }
    }
}
