/*
 * Checks that suspensions of saving are kept per owner: a second run of the worker adds none, and
 * ending those of a scene leaves one held by a different object in force.
 */
using Engine.Scenes;
using Engine.Testing;
using SaveLoadSystem;
using WorldInteractionSystem;

namespace Game.Tests.World;

public sealed class SuspendSavingWorkerTests
{
    [Fact]
    public void AWorkerRunTwiceHoldsOneSuspensionWhichLeavingItsWorldWithdrawsWithoutTouchingAnotherOwners()
    {
        using var host = HeadlessHost.Create();
        var worker = new SceneObject("Door", host.Scene).AddComponent<SuspendSavingWorker>();
        var match = new object();
        DataManager.SuspendSaving(match);

        worker.Execute(null, null);
        worker.Execute(null, null); // the station entered again
        SuspendSavingWorker.ResumeAll(host.Scene);

        Assert.True(DataManager.SavingSuspended); // the match's suspension is its own
        // Saving comes free here only if neither worker run left a suspension behind.
        DataManager.ResumeSaving(match);
        Assert.False(DataManager.SavingSuspended);
    }
}
