using Managers;
using SaveLoadSystem;
using Newtonsoft.Json;

namespace WorldSetupSystem;

/// <summary>The world a career resumes in; empty for a new career (which starts in team selection).</summary>
public sealed class WorldSetupSaveData : SaveRecord, ISaveReferencesChecked
{
    [JsonRequired]
    public string currentSetupId = "";

    protected override string ContainerId => nameof(GeneralData);

    public override void Check(SaveCheck check)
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
}
