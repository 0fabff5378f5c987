using Managers;
using SaveLoadSystem;
using Newtonsoft.Json;

namespace WorldSetupSystem;

/// <summary>The world a career resumes in; empty for a new career (which starts in team selection).</summary>
public sealed class WorldSetupSaveData : ISaveData, ISaveReferencesChecked
{
    [JsonRequired]
    public string currentSetupId = "";

    string ISaveData.ContainerId => nameof(GeneralData);

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(currentSetupId, nameof(currentSetupId));
    }

    public void CheckReferences(SaveCheck check, IDataManager data)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (ServiceLocator.Get<IWorldSetupService>() is { } worlds)
            check.Known(currentSetupId, id => worlds.FindSetup(id) is not null, nameof(currentSetupId), "world");
    }

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
