using Managers;
using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The base of the football tables: an entry of its own collection, handed to the data manager.</summary>
public abstract class FootballSaveData : ISaveData, ISaveChecked
{
    string ISaveData.ContainerId => ContainerId;

    /// <summary>The id of the collection that holds this table.</summary>
    protected abstract string ContainerId { get; }

    public abstract void Check(SaveCheck check);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
