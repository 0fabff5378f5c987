using Managers;

namespace SaveLoadSystem;

/// <summary>A saved record that hands itself to the data manager, under the container it names.</summary>
public abstract class SaveRecord : ISaveData
{
    string ISaveData.ContainerId => ContainerId;

    /// <summary>The id of the container that holds this record.</summary>
    protected abstract string ContainerId { get; }

    public abstract void Check(SaveCheck check);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
