using Managers;
using SaveLoadSystem;

namespace WorldMap;

/// <summary>The one weekly rent of the player's house: what it costs and when it falls due next.</summary>
public sealed class HouseRentData : ISaveData
{
    public string houseId = "";
    public float weeklyRent;
    public SerializableDateTime startDate = new();
    public SerializableDateTime nextDate = new();

    string ISaveData.ContainerId => nameof(GeneralData);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
