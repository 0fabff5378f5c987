using System.Runtime.CompilerServices;

namespace Engine.Pools;

/// <summary>
/// Reuses objects built from templates (by resource path) within one loop. <see cref="Spawn"/> takes a parked copy of
/// the template, or builds one, and puts it where it is asked; <see cref="Despawn"/> parks it again, inactive, under the
/// pool's object in the scene kept across loads. Its components are disabled while parked and enabled when spawned, so
/// they start afresh in their enable hook.
/// </summary>
public sealed class SpawnPool
{
    private static readonly ConditionalWeakTable<EngineLoop, SpawnPool> pools = new();

    private readonly EngineLoop loop;
    private readonly Dictionary<string, Stack<SceneObject>> parked = new(StringComparer.Ordinal);
    private readonly ConditionalWeakTable<SceneObject, string> templateOf = new();
    private readonly HashSet<SceneObject> spawned = new(ReferenceEqualityComparer.Instance);
    private SceneObject? root;

    private SpawnPool(EngineLoop loop) => this.loop = loop;

    /// <summary>The pool of <paramref name="loop"/>, made on first use.</summary>
    public static SpawnPool For(EngineLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        return pools.GetValue(loop, static l => new SpawnPool(l));
    }

    /// <summary>
    /// A copy of the template <paramref name="template"/> under <paramref name="parent"/> at <paramref name="position"/>
    /// and <paramref name="rotation"/> (local to the parent), active. Null (logged) when there is no such template.
    /// </summary>
    public SceneObject? Spawn(string template, ObjectParent parent, Vector3 position, Quaternion rotation)
    {
        ArgumentException.ThrowIfNullOrEmpty(template);
        var obj = TakeParked(template);
        if (obj is null)
        {
            obj = Resources.Resources.Instantiate(template, parent);
            if (obj is null)
                return null;
            templateOf.AddOrUpdate(obj, template);
        }
        else
        {
            MoveTo(obj, parent);
        }

        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = rotation;
        spawned.RemoveWhere(static o => o.IsDestroyed); // copies whose scene went with them
        spawned.Add(obj);
        obj.SetActive(true);
        return obj;
    }

    /// <summary>Whether <paramref name="obj"/> was spawned by the pool and is out (not parked, not destroyed).</summary>
    public bool IsSpawned(SceneObject obj) => spawned.Contains(obj) && !obj.IsDestroyed;

    /// <summary>How many parked copies of <paramref name="template"/> wait to be spawned again.</summary>
    public int ParkedCount(string template) => parked.TryGetValue(template, out var stack) ? stack.Count(o => !o.IsDestroyed) : 0;

    /// <summary>
    /// Parks <paramref name="obj"/> now, or after <paramref name="delay"/> seconds of scaled time. An object the pool did
    /// not spawn cannot be parked: it is destroyed (logged); one already parked stays so.
    /// </summary>
    public void Despawn(SceneObject obj, float delay = 0f)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (delay > 0f)
        {
            DespawnLater(obj, delay).Forget($"despawning '{obj.Name}'");
            return;
        }

        if (obj.IsDestroyed || obj.IsDestroyPending)
            return;
        if (!templateOf.TryGetValue(obj, out var template))
        {
            Log.Warning($"'{obj.Path}' was not spawned by the pool, so it is destroyed instead of parked.");
            SceneObject.Destroy(obj);
            return;
        }

        if (!spawned.Remove(obj))
            return;
        obj.SetActive(false);
        obj.Transform.SetParent(Root().Transform, keepWorldPlacement: false);
        if (!parked.TryGetValue(template, out var stack))
            parked[template] = stack = new Stack<SceneObject>();
        stack.Push(obj);
    }

    private async Task DespawnLater(SceneObject obj, float delay)
    {
        await loop.Scheduler.Seconds(delay, scaled: true, CancellationToken.None);
        Despawn(obj);
    }

    // Parked copies go with the pool's object if anything destroys it; those are skipped.
    private SceneObject? TakeParked(string template)
    {
        if (!parked.TryGetValue(template, out var stack))
            return null;
        while (stack.TryPop(out var obj))
        {
            if (!obj.IsDestroyed && !obj.IsDestroyPending)
                return obj;
        }

        return null;
    }

    private SceneObject Root()
    {
        if (root is { IsDestroyed: false, IsDestroyPending: false })
            return root;
        root = new SceneObject("SpawnPool", loop.Scenes.KeptAcrossLoads);
        root.SetActive(false);
        return root;
    }

    // Under a parent, or at the root of a scene: a parked copy leaves the kept scene for it.
    private static void MoveTo(SceneObject obj, ObjectParent parent)
    {
        if (parent.Transform is { } transform)
        {
            obj.Transform.SetParent(transform, keepWorldPlacement: false);
            return;
        }

        obj.Transform.SetParent(null, keepWorldPlacement: false);
        var scene = parent.Scene;
        if (obj.Scene == scene)
            return;
        obj.Scene.RemoveRoot(obj);
        obj.MoveToScene(scene);
        scene.AddRoot(obj);
    }
}
