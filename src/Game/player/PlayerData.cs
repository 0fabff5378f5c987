using Managers;
using SaveLoadSystem;

namespace PlayerSystem;

/// <summary>The player's own record in <c>GeneralData</c>: the goals scored in matches, scenarios and trainings.</summary>
public sealed class PlayerData : ISaveData, ISaveChecked
{
    public int GoalsScored { get; set; }

    public string Id { get; set; } = nameof(PlayerData);

    string ISaveData.ContainerId => nameof(GeneralData);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);

    /// <summary>Goals are only ever added.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(GoalsScored, 0, nameof(GoalsScored));
    }
}
