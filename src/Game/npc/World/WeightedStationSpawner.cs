using WorldSetupSystem;

namespace NPCWorldGeneratorSystem;

/// <summary>
/// Draws one NPC station from a weighted table when its world initialises, stands it where the spawner stands and
/// hands it to the world's generator, so a place is peopled one way or another from visit to visit.
/// </summary>
public sealed class WeightedStationSpawner : Component, IInGameWorldListener
{
    /// <summary>The weighted station templates, in draw order; each template builds a station under the given parent.</summary>
    public List<(float Weight, Func<ObjectParent, NpcStationMarker> Template)> table = [];

    public NpcWorldGenerator? generator;

    /// <summary>The station drawn at the last initialise, or null.</summary>
    public NpcStationMarker? Spawned { get; private set; }

    /// <summary>
    /// The first entry whose running sum of weights reaches <paramref name="r"/> (drawn in 0 to the sum); -1 for a
    /// table without weight. An entry of no weight is never drawn, not even by a draw of exactly 0.
    /// </summary>
    public static int Pick(IReadOnlyList<float> weights, float r)
    {
        ArgumentNullException.ThrowIfNull(weights);
        float sum = 0f;
        for (int i = 0; i < weights.Count; i++)
        {
            if (!(weights[i] > 0f))
                continue;
            sum += weights[i];
            if (r <= sum)
                return i;
        }

        // A draw a rounding step past the sum takes the last weighted entry.
        for (int i = weights.Count - 1; i >= 0; i--)
        {
            if (weights[i] > 0f)
                return i;
        }

        return -1;
    }

    /// <summary>The sum of the table's positive weights.</summary>
    public static float Total(IReadOnlyList<float> weights) => weights.Where(w => w > 0f).Sum();

    public void OnWorldInitialize()
    {
        if (generator is null)
        {
            Log.Error($"{SceneObject.Path}: the weighted station spawner has no NPC generator; no station is drawn.");
            return;
        }

        if (Spawned != null)
        {
            generator.stations.Remove(Spawned);
            SceneObject.DestroyNow(Spawned.SceneObject);
            Spawned = null;
        }

        var weights = table.Select(e => e.Weight).ToList();
        int at = Pick(weights, GlobalRandom.Range(0f, Total(weights)));
        if (at < 0)
        {
            Log.Error($"{SceneObject.Path}: the weighted station table has no weighted entry; no station is drawn.");
            return;
        }

        Spawned = table[at].Template(Transform.Parent is { } parent ? parent : (ObjectParent)SceneObject.Scene);
        Spawned.Transform.Position = Transform.Position;
        Spawned.Transform.Rotation = Transform.Rotation;
        generator.stations.Add(Spawned);
        generator.OnWorldInitialize();
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
    }
}
