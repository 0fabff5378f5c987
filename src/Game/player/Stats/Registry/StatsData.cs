using Managers;
using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>The career's stats, an entry of <c>GeneralData</c>; each stat is written with its stable type name.</summary>
public sealed class StatsData : ISaveData, IStatSource
{
    public List<IStat> Stats { get; set; } = [];

    public string Id { get; set; } = nameof(StatsData);

    string ISaveData.ContainerId => nameof(GeneralData);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
