using Managers;
using SaveLoadSystem;

namespace FootballSystem.Contracts;

/// <summary>The player's contracts by id, saved in the career's <c>GeneralData</c>.</summary>
public sealed class PlayerContracts : ISaveData
{
    public Dictionary<string, IContract> Contracts { get; set; } = [];

    public string EntryName { get; set; } = nameof(PlayerContracts);

    string ISaveData.ContainerId => nameof(GeneralData);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);

    /// <summary>Stores the contract under its id, in place of one stored there before.</summary>
    public void AddOrReplace(IContract contract)
    {
        ArgumentNullException.ThrowIfNull(contract);
        Contracts[contract.Id] = contract;
    }

    public void Remove(string contractId) => Contracts.Remove(contractId);

    public T? Get<T>(string contractId) where T : class, IContract => Contracts.GetValueOrDefault(contractId) as T;
}
