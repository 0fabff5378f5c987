/*
 * Gives named containers to callers out of two lists, plain and generic, that live in one saved
 * record. LoadAsync must run first, since it swaps the placeholder record for the one the data
 * manager holds. Lookups by name add a missing container, while writes change the container in
 * place and then hand the whole record back to the data manager.
 */
using SaveLoadSystem;

namespace Managers;

/// <summary>Keeps the career's data containers in its <see cref="DataContainerSaveData"/> record of <c>GeneralData</c>.</summary>
public sealed class DataContainerManager : IDataContainerManager
{
    /// <summary>
    /// Until LoadAsync replaces it, this empty record is registered nowhere, so what is put in it
    /// is not saved.
    /// </summary>
    private DataContainerSaveData record = new();

    public Task LoadAsync()
    {
        var data = ServiceLocator.Require<IDataManager>();
        var stored = data.GetData<DataContainerSaveData>(nameof(GeneralData));
        // A career without this record gets an empty one, registered at once so that later changes
        // to the same object belong to the save.
        if (stored is null)
        {
            stored = new DataContainerSaveData();
            data.RegisterData(stored);
        }

        record = stored;
        return Task.CompletedTask;
    }

    public void ResetForMenu()
    {
    }

    public DataContainer GetContainer(string name) => FindOrAdd(record.Containers, name);

    public GenericDataContainer GetGenericContainer(string name) => FindOrAdd(record.GenericContainers, name);

    /// <summary>
    /// Unlike the getters, this adds nothing when the name is missing; the flag picks which of the
    /// two lists is searched.
    /// </summary>
    public bool TryGetContainer(string name, bool generic, [NotNullWhen(true)] out DataContainer? container)
    {
        container = generic ? Find(record.GenericContainers, name) : Find(record.Containers, name);
        return container != null;
    }

    public void UpdateContainer(DataContainer container) => Replace(record.Containers, container);

    public void UpdateGenericContainer(GenericDataContainer container) => Replace(record.GenericContainers, container);

    public void Set(string container, string id, bool value) => Change(container, c => c.SetBool(id, value));

    public void Set(string container, string id, int value) => Change(container, c => c.SetInt(id, value));

    public void Set(string container, string id, float value) => Change(container, c => c.SetFloat(id, value));

    public void Set(string container, string id, string value) => Change(container, c => c.SetString(id, value));

    public void Set(string container, string id, DateTime value) => Change(container, c => c.SetDateTime(id, value));

    public void Set(string container, string subContainer, DataContainer data) => Change(container, c => c.SetSubContainer(subContainer, data));

    /// <summary>
    /// Reading from an unknown container leaves an empty one of that name in the record; the
    /// default goes on to the container's own lookup.
    /// </summary>
    public bool GetBool(string container, string id, bool defaultValue) => GetContainer(container).GetBool(id, defaultValue);

    public int GetInt(string container, string id, int defaultValue) => GetContainer(container).GetInt(id, defaultValue);

    public float GetFloat(string container, string id, float defaultValue) => GetContainer(container).GetFloat(id, defaultValue);

    public string GetString(string container, string id, string defaultValue) => GetContainer(container).GetString(id, defaultValue);

    public DateTime GetDateTime(string container, string id, DateTime defaultValue) => GetContainer(container).GetDateTime(id, defaultValue);

    public DataContainer GetSubContainer(string container, string subContainer, DataContainer defaultValue) =>
        GetContainer(container).GetSubContainer(subContainer, defaultValue);

    private static T FindOrAdd<T>(List<T> list, string name) where T : DataContainer, new()
    {
        if (Find(list, name) is { } found)
            return found;
        var created = new T { Name = name };
        list.Add(created);
        return created;
    }

    // A plain loop: a search through a predicate would make a closure over the name at every read.
    private static T? Find<T>(List<T> list, string name) where T : DataContainer
    {
        foreach (var container in list)
        {
            if (container.Name == name)
                return container;
        }

        return null;
    }

    private void Replace<T>(List<T> list, T container) where T : DataContainer
    {
        ArgumentNullException.ThrowIfNull(container);
        // The first container of the same name is replaced at its index, so the list keeps its
        // order; an unknown name goes to the end.
        int index = list.FindIndex(c => c.Name == container.Name);
        if (index >= 0)
            list[index] = container;
        else
            list.Add(container);
        ServiceLocator.Require<IDataManager>().UpdateData(record);
    }

    /// <summary>
    /// Set("Shop", "visits", 3) finds or adds "Shop" in the plain list, sets the value on that live
    /// object, then puts it back at its own index, which is what passes the record to UpdateData.
    /// </summary>
    private void Change(string name, Action<DataContainer> change)
    {
        var container = GetContainer(name);
        change(container);
        UpdateContainer(container);
    }
}
