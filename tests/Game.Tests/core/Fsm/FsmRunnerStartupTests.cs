/*
 * Runs the game's real start-up on a headless host, then checks where FsmRunnerService stands
 * among the registered managers and that a graph started through it finishes. Start-up has to be
 * run to its end first, because the services are read from what it leaves behind.
 */
using Engine.Graphs;
using Engine.Testing;
using Managers;
using TimeSave;

namespace Game.Tests.Core.Fsm;

public sealed class FsmRunnerStartupTests
{
    [Fact]
    public void StartUpRegistersTheServiceUnderItsOwnTypeAfterTheTimeSkipAndItRunsGraphs()
    {
        using var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup());

        var names = Bootstrapper.Services!.Managers.Select(m => m.GetType().Name).ToList();
        // The two network checkers sit between them.
        Assert.Equal(names.IndexOf(nameof(TimeSkipManager)) + 3, names.IndexOf(nameof(FsmRunnerService)));
        var service = ServiceLocator.Get<FsmRunnerService>()!;
        // Null means not finished yet, so the wait ends on either outcome and a failed finish
        // shows up in the assertion, not as a timeout.
        bool? result = null;
        var guid = service.StartFsm(GraphAssets.Load("Graphs/Samples/WarmUp")!);
        Assert.True(service.TryGetRunner(guid, out var runner));
        runner.AddOnFinish((_, success) => result = success);

        host.RunUntil(() => result.HasValue, 5f, "the warm-up finishes");

        Assert.True(result);
    }
}
