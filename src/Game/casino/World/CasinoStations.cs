using Casino.Limits;
using WorldSetupSystem.PlayerInstanceController;
using WorldInteractionSystem;

namespace Casino;

/// <summary>
/// The station a casino game is played at: its option runs the casino mini-game action, whose enter workers turn the
/// view to the game's camera, suspend saving while the game is played and open the game (when the player has the money
/// to stake); the station's exit workers close it and give the player's view back.
/// </summary>
public static class CasinoStations
{
    /// <summary>How near the player must stand to be offered a casino game.</summary>
    public const float InteractionDistance = 3f;

    /// <summary>
    /// Makes <paramref name="obj"/> a station offering <paramref name="optionKey"/>: the view moves to
    /// <paramref name="view"/>, then <paramref name="open"/> runs; leaving runs <paramref name="close"/>, then the view comes back.
    /// </summary>
    public static CasinoMiniGameAction Place(SceneObject obj, string optionKey, VirtualCamera view, IStateWorker open, IStateWorker close)
    {
        var workers = new SceneObject("StationWorkers", obj.Transform).Transform;
        var camera = Worker(workers, new MinigameCameraWorker { profile = new CameraProfile { mode = CameraMode.LockedCamera, virtualCamera = view } });
        var sitDown = Worker(workers, new SoundCueWorker { clipName = CasinoSounds.SoundIds[CasinoSounds.Click] });
        // A game is not saved half played: saving waits until the player gets up (or the casino is left), and a save
        // asked for meanwhile is written then. Leaving the game or closing its window while seated gets the player up
        // first, so the round is settled before the career is written.
        var suspending = new SuspendSavingWorker();
        var suspend = Worker(workers, suspending);
        var release = new EventWorker();
        release.onWork.AddListener(suspending.Resume);
        ResetSavingWithWorld(obj);
        // Below the reserve no stake can go, so the game does not open; the player is told and steps back.
        var afford = Worker(workers, new MoneyCheckWorker { amount = CasinoStakes.Reserve, endInteraction = true, workerObjects = [camera, sitDown, suspend, Worker(workers, open)] });
        var action = new CasinoMiniGameAction { enterWorkerObjects = [afford] };
        var station = obj.AddComponent(new InteractObject
        {
            interactionDistance = InteractionDistance,
            interactions = [new Interaction(optionKey, action)],
            // The station's own exit workers run however the game is left.
            exitWorkerObjects = [Worker(workers, close), Worker(workers, release), Worker(workers, new DefaultCameraWorker())],
        });
        obj.AddComponent(action);
        var outlinable = obj.AddComponent(new Outlinable());
        station.onFocus.AddListener(() => OutlineService.AddOutline(outlinable));
        station.onUnfocus.AddListener(() => OutlineService.RemoveOutline(outlinable));
        return action;
    }

    /// <summary>A game's view: a camera at <paramref name="eye"/> looking at <paramref name="target"/> (both world points).</summary>
    public static VirtualCamera View(Transform parent, string name, Vector3 eye, Vector3 target, float fieldOfView = 50f)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.Position = eye;
        obj.Transform.Rotation = Rotations.LookRotation(target - eye);
        return obj.AddComponent(new VirtualCamera { FieldOfView = fieldOfView });
    }

    // The world the station stands in withdraws its stations' save suspensions when it is left.
    private static void ResetSavingWithWorld(SceneObject station)
    {
        if (station.GetComponentInParent<WorldSetupSystem.InGameWorld>() is { } world && world.SceneObject.GetComponent<SaveSuspensionReset>() is null)
            world.SceneObject.AddComponent(new SaveSuspensionReset());
    }

    private static SceneObject Worker(Transform holder, IStateWorker worker)
    {
        var obj = new SceneObject(worker.GetType().Name, holder);
        obj.AddComponent((Component)worker);
        return obj;
    }
}
