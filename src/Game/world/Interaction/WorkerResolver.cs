namespace WorldInteractionSystem;

/// <summary>Turns the worker objects a scene lists into their state workers.</summary>
public static class WorkerResolver
{
    public const string LogChannel = "WorldInteractionSystem";

    /// <summary>
    /// The first <see cref="IStateWorker"/> of each object, in order. An object without one (or a missing object) is
    /// logged and left out, so that running the list never meets an empty entry.
    /// </summary>
    public static List<IStateWorker> Resolve(IEnumerable<SceneObject?>? objects)
    {
        var workers = new List<IStateWorker>();
        if (objects is null)
            return workers;
        foreach (var obj in objects)
        {
            if (obj?.Components.OfType<IStateWorker>().FirstOrDefault() is { } worker)
                workers.Add(worker);
            else
                Log.Warning($"[{LogChannel}] '{obj?.Path ?? "(missing)"}' holds no state worker; it is left out of the list.");
        }

        return workers;
    }

    /// <summary>Runs each worker in order with the player and state.</summary>
    public static void Run(IEnumerable<IStateWorker>? workers, WorldSetupSystem.PlayerInstanceController.IPlayerController? player, IInteractionState? state)
    {
        if (workers is null)
            return;
        foreach (var worker in workers.ToArray())
            worker.Execute(player, state);
    }
}
