using Managers;
using TimeSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// The shower: two uses per game day. The day and count of the uses are saved in the container "Cooldown"; the
/// allowed or the refused workers run.
/// </summary>
public sealed class ShowerWorker : Component, IStateWorker
{
    public const string ContainerName = "Cooldown";
    public const string LastUsedKey = "Shower_LastUsedTime";
    public const string CountKey = "Shower_Count";
    public const int UsesPerDay = 2;

    public SceneObject[] allowedWorkerObjects = [];
    public SceneObject[] refusedWorkerObjects = [];
    public IPlayerController? player;
    public IInteractionState? interactionState;

    private List<IStateWorker> allowedWorkers = [];
    private List<IStateWorker> refusedWorkers = [];

    protected override void Start()
    {
        allowedWorkers = WorkerResolver.Resolve(allowedWorkerObjects);
        refusedWorkers = WorkerResolver.Resolve(refusedWorkerObjects);
    }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        this.player = player;
        this.interactionState = interactionState;
        WorkerResolver.Run(TryUse() ? allowedWorkers : refusedWorkers, player, interactionState);
    }

    /// <summary>Counts one use of today when one is left. A new day starts the count again, so every day has its two.</summary>
    public static bool TryUse()
    {
        if (ServiceLocator.Get<IDataContainerManager>() is not { } data || ServiceLocator.Get<ITimeManager>() is not { } time)
            return false;
        var today = time.GetCurrentTime().Date;
        if (data.GetDateTime(ContainerName, LastUsedKey, DateTime.MinValue).Date < today)
        {
            data.Set(ContainerName, LastUsedKey, today);
            data.Set(ContainerName, CountKey, 1);
            return true;
        }

        int count = data.GetInt(ContainerName, CountKey, 1);
        if (count >= UsesPerDay)
            return false;
        data.Set(ContainerName, CountKey, count + 1);
        return true;
    }
}
