namespace NPCBehaviorSystem.Utilities;

/// <summary>Switches parts of an NPC's look per world: every hidden part off, then the part of the world's combination on.</summary>
public sealed class NPCLookAtUtility : Component
{
    public List<SceneObject> hiddenObjects = [];
    public List<NPCLookCombination> combinations = [];
    public NPCLookCombination defaultCombination = new();

    /// <summary>Shows the combination named <paramref name="combinationName"/>, or the default's when none is.</summary>
    public void Apply(string combinationName)
    {
        foreach (var hidden in hiddenObjects)
            hidden.SetActive(false);
        var chosen = combinations.Find(c => c.name == combinationName) ?? combinations.Find(c => c.name == defaultCombination.name);
        chosen?.@object?.SetActive(true);
    }
}
