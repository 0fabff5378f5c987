using Managers;
using SaveLoadSystem;

namespace WorldSetupSystem;

/// <summary>The world a career resumes in; empty for a new career (which starts in team selection).</summary>
public sealed class WorldSetupSaveData : ISaveData
{
    public string currentSetupId = "";

    string ISaveData.ContainerId => nameof(GeneralData);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
