using Managers;
using SaveLoadSystem;

namespace TimeSystem;

/// <summary>The saved clock: the current game date-time, an entry of <see cref="GeneralData"/>.</summary>
public sealed class TimeManagerData : ISaveData
{
    public DateTime CurrentTime { get; set; }

    string ISaveData.ContainerId => nameof(GeneralData);

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.InRange(CurrentTime.Year, 1900, 9000, nameof(CurrentTime));
    }

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
