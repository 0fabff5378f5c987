using SaveLoadSystem;

namespace Managers;

/// <summary>Every data container of a career, as one record of <see cref="GeneralData"/>.</summary>
public sealed class DataContainerSaveData : ISaveData
{
    public List<DataContainer> Containers { get; set; } = [];

    public List<GenericDataContainer> GenericContainers { get; set; } = [];

    string ISaveData.ContainerId => nameof(GeneralData);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
