using Engine.Diagnostics;
using Engine.Resources;
using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace UI.Tutorial;

/// <summary>The player's tutorial progress, saved as an entry of the career's general container.</summary>
public sealed class TutorialLibrary : ISaveData, ISaveChecked
{
    [JsonRequired]
    public List<TutorialDefinition> tutorials = [];

    string ISaveData.ContainerId => nameof(GeneralData);

    /// <summary>Takes deep copies of the authored tutorials.</summary>
    public void LoadFromDatabase()
    {
        var database = Resources.Load<TutorialDatabase>(TutorialDatabase.ResourcePath);
        tutorials = [.. (database?.tutorials ?? []).Select(t => new TutorialDefinition(t))];
    }

    public TutorialDefinition? Find(string name)
    {
        var found = tutorials.FirstOrDefault(t => t.name == name);
        if (found is null)
            Log.Warning(name + " tutorial not found!!");
        return found;
    }

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: each tutorial states its own.
    }
}
