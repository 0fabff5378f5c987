namespace FootbalSystem.MatchEngine;

/// <summary>Spawns the choice panels of the catalog by UI id from the pool, under its own object, and parks them again.</summary>
public sealed class ScenarioUiSpawner : Component
{
    public ScenarioUiCatalog catalog = new();

    /// <summary>The panel for <paramref name="id"/>, or null (logged) when the catalog has none.</summary>
    public ScenarioChoicePanel? Spawn(string id)
    {
        if (catalog.Get(id) is not { } entry || EngineLoop.Current is not { } loop)
        {
            Log.Warning($"The scenario UI catalog has no panel '{id}'.");
            return null;
        }

        var spawned = SpawnPool.For(loop).Spawn(entry.template, SceneObject, Vector3.Zero, Quaternion.Identity);
        return spawned?.GetComponent<ScenarioChoicePanel>();
    }

    public void Despawn(ScenarioChoicePanel ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        if (EngineLoop.Current is { } loop && !ui.SceneObject.IsDestroyed)
            SpawnPool.For(loop).Despawn(ui.SceneObject);
    }
}
