namespace Managers;

/// <summary>Named key-value containers of the current career, saved with <c>GeneralData</c>.</summary>
public interface IDataContainerManager : IManager, IInGameManager
{
    /// <summary>The container named <paramref name="name"/>; a new empty one is added when there is none.</summary>
    DataContainer GetContainer(string name);

    GenericDataContainer GetGenericContainer(string name);

    /// <summary>The container named <paramref name="name"/> among the plain or the generic ones, without adding one when there is none.</summary>
    bool TryGetContainer(string name, bool generic, [NotNullWhen(true)] out DataContainer? container);

    /// <summary>Replaces the container of the same name (or adds it) and updates the saved record.</summary>
    void UpdateContainer(DataContainer container);

    void UpdateGenericContainer(GenericDataContainer container);

    void Set(string container, string id, bool value);

    void Set(string container, string id, int value);

    void Set(string container, string id, float value);

    void Set(string container, string id, string value);

    void Set(string container, string id, DateTime value);

    void Set(string container, string subContainer, DataContainer data);

    bool GetBool(string container, string id, bool defaultValue);

    int GetInt(string container, string id, int defaultValue);

    float GetFloat(string container, string id, float defaultValue);

    string GetString(string container, string id, string defaultValue);

    DateTime GetDateTime(string container, string id, DateTime defaultValue);

    DataContainer GetSubContainer(string container, string subContainer, DataContainer defaultValue);
}
