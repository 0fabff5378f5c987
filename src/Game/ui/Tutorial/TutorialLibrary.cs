using Newtonsoft.Json;
using SaveLoadSystem;

namespace UI.Tutorial;

/// <summary>The player's tutorial progress, saved as an entry of the career's general container.</summary>
public sealed class TutorialLibrary : SaveRecord
{
    [JsonRequired]
    public List<TutorialDefinition> tutorials = [];

    protected override string ContainerId => nameof(GeneralData);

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

    public override void Check(SaveCheck check)
    {
        // Only the rules every record follows: each tutorial states its own.
    }
}
