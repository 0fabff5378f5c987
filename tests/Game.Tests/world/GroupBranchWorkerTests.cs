/*
 * Checks how an enter worker and its exit worker pick a branch by name and run the workers on that
 * branch's objects. A listener may replace the stored name on enter, and the exit worker follows
 * the name the enter worker kept, so enter must run first. Both write to one list of runs, cleared
 * between the two calls.
 */
using Engine.Scenes;
using Engine.Testing;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.World;

public sealed class GroupBranchWorkerTests
{
    /// <summary>
    /// Records its object's name instead of acting, and ignores both arguments, which is why the
    /// test can pass null for them.
    /// </summary>
    private sealed class Mark : Component, IStateWorker
    {
        public List<string> Runs { get; set; } = [];

        public void Execute(IPlayerController? player, IInteractionState? interactionState) => Runs.Add(SceneObject.Name);
    }

    [Theory]
    [InlineData("A", null, "A", "A", "exit A")] // no listener: the stored name picks the branch
    [InlineData("A", "B", "B", "B", "exit B")] // a listener's name is kept for the exit worker
    [InlineData("Z", null, "Z", "", "")] // no branch of the name: only logged, by both
    public void TheBranchOfTheCurrentNameRunsOnEnterAndOnExit(string stored, string? heard, string kept, string ran, string exitRan)
    {
        using var host = HeadlessHost.Create();
        var runs = new List<string>();
        SceneObject Marker(string name)
        {
            var obj = new SceneObject(name, host.Scene);
            obj.AddComponent(new Mark { Runs = runs });
            return obj;
        }

        var holder = new SceneObject("Branches", host.Scene);
        var group = holder.AddComponent(new GroupBranchWorker
        {
            currentBranchName = stored,
            branches = [new StateWorkerBranch { name = "A", workerObjects = [Marker("A")] }, new StateWorkerBranch { name = "B", workerObjects = [Marker("B")] }],
        });
        var exit = holder.AddComponent(new ExitGroupBranchWorker
        {
            groupBranchWorker = group,
            branches = [new StateWorkerBranch { name = "A", workerObjects = [Marker("exit A")] }, new StateWorkerBranch { name = "B", workerObjects = [Marker("exit B")] }],
        });
        // Without a listener the stored name stands; with "B" heard over a stored "A", enter runs
        // "B" and exit runs "exit B".
        if (heard != null)
            group.BranchKeyRequested += record => record.key = heard;
        host.Step();

        group.Execute(null, null);
        Assert.Equal(kept, group.currentBranchName);
        Assert.Equal(ran, string.Join(",", runs));
        runs.Clear();
        exit.Execute(null, null);
        Assert.Equal(exitRan, string.Join(",", runs));
        // For "Z" each worker logs the message once, making two; a branch found logs none.
        Assert.Equal(ran.Length == 0 ? 2 : 0, host.LogLines.Lines.Count(l => l.Message == "No group wit ID " + kept));
    }
}
