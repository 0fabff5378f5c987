using Managers;
using SaveLoadSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// Suspends saving under its own name while the station that runs it is in use, so a round in play is never written
/// half settled. The station's exit resumes it (and writes a save held back meanwhile, such as the change of the game
/// day's); leaving its world withdraws it; and before the game is left or closed, <see cref="LeaveAll"/> leaves the
/// station so that its round is settled before the save.
/// </summary>
public sealed class SuspendSavingWorker : Component, IStateWorker
{
    private static readonly HashSet<SuspendSavingWorker> suspending = [];
    private static bool leavingAll;

    private IPlayerController? player;
    private IInteractionState? station;

    static SuspendSavingWorker() => ProcessStatics.OnReset(() =>
    {
        suspending.Clear();
        leavingAll = false;
    });

    /// <summary>Withdraws the suspensions of every worker of <paramref name="scene"/>.</summary>
    public static void ResumeAll(Scene scene)
    {
        foreach (var worker in suspending.Where(w => w.IsDestroyed || w.SceneObject.Scene == scene).ToArray())
            worker.Withdraw();
    }

    /// <summary>
    /// Leaves every station in use that holds saving, as its exit key would: its exit settles what it has under way
    /// and resumes saving. The caller writes the save; true when a station was left.
    /// </summary>
    public static bool LeaveAll()
    {
        var left = suspending.ToArray();
        leavingAll = true;
        try
        {
            foreach (var worker in left)
            {
                var (state, who) = (worker.station, worker.player);
                state?.ExitState(who);
                worker.Withdraw(); // a station whose exit did not resume it holds nothing any more
            }
        }
        finally
        {
            leavingAll = false;
        }

        return left.Length > 0;
    }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        this.player = player;
        station = interactionState;
        // One suspension per worker however often its station runs it, as one resume withdraws it.
        if (suspending.Add(this))
            DataManager.SuspendSaving(this);
    }

    /// <summary>Withdraws this worker's suspension as the player gets up; a save held back meanwhile is written two frames on.</summary>
    public void Resume()
    {
        if (!Withdraw() || leavingAll || !DataManager.SaveHeldBack)
            return;
        WriteHeldBackSaveAsync().Forget("writing the save held back while a station was in use");
    }

    // What the station took away as it closed goes at the end of a frame: two pass, whether this runs within one or
    // between frames, so that is gone from what is written.
    private static async Task WriteHeldBackSaveAsync()
    {
        await Wait.Frames(2);
        if (!DataManager.SavingSuspended && DataManager.SaveHeldBack && ServiceLocator.Get<IDataManager>() is { CurrentProfile: not null } data)
            await data.SaveAllAsync();
    }

    private bool Withdraw()
    {
        station = null;
        player = null;
        if (!suspending.Remove(this))
            return false;
        DataManager.ResumeSaving(this);
        return true;
    }
}
