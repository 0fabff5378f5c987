using Managers;
using SaveLoadSystem;

namespace FootballSystem.Contracts;

/// <summary>The player's contracts of the current career; the player service makes one at every career load.</summary>
public sealed class ContractManager
{
    private PlayerContracts contracts = new();

    /// <summary>Takes the career's saved contracts, or starts an empty set and registers it.</summary>
    public void LoadContracts()
    {
        var data = ServiceLocator.Get<IDataManager>();
        if (data?.GetContainer(nameof(GeneralData)) is null)
        {
            LogChannel.Error("Contracts", "GeneralData is not loaded; the contracts are kept in memory only.");
            contracts = new PlayerContracts();
            return;
        }

        if (data.GetData<PlayerContracts>(nameof(GeneralData)) is { } stored)
        {
            contracts = stored;
            return;
        }

        contracts = new PlayerContracts();
        data.RegisterData(contracts);
    }

    /// <summary>Signs <paramref name="contract"/>, replacing one with the same id, and updates the saved entry.</summary>
    public void AddContract(IContract contract)
    {
        contracts.AddOrReplace(contract);
        contracts.Update();
    }

    /// <summary>The contract stored under the id; null when there is none, or when it is not a <typeparamref name="T"/> (logged).</summary>
    public T? GetContract<T>(string contractId) where T : class, IContract
    {
        if (!contracts.Contracts.TryGetValue(contractId, out var stored))
            return null;
        if (stored is T typed)
            return typed;
        LogChannel.Error("Contracts", $"The contract {contractId} is a {stored.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    /// <summary>Removes the contract; the removal is saved with the next change or save of the career.</summary>
    public void RemoveContract(string contractId) => contracts.Remove(contractId);
}
