using Managers;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPCInteractionActions.Actions;

/// <summary>Runs an action's state graph on the FSM runner service and reports its end once.</summary>
internal static class NpcActionGraph
{
    public const string NpcControllerVariable = "Npc Controller";

    /// <summary>
    /// Starts the graph at <paramref name="path"/> with <paramref name="variables"/>; the GUID of its runner, or
    /// <see cref="Guid.Empty"/> (logged) when there is no graph or no service, and then <paramref name="finished"/> is not called.
    /// </summary>
    public static Guid Run(string path, IEnumerable<Variable> variables, Action<bool> finished)
    {
        if (string.IsNullOrWhiteSpace(path) || GraphAssets.Load(path) is not { } asset)
        {
            LogChannel.Error(NPCRecord.LogChannelName, $"The action graph '{path}' cannot be run.");
            return Guid.Empty;
        }

        if (ServiceLocator.Get<FsmRunnerService>() is not { } runners || runners.CreateRunner(asset) is not { } runner)
            return Guid.Empty;
        runner.SetVariables(variables);
        void OnFinish(FsmRunner finishedRunner, bool success)
        {
            finishedRunner.RemoveOnFinish(OnFinish);
            finished(success);
        }

        runner.AddOnFinish(OnFinish);
        runner.Start();
        return runner.Guid;
    }

    public static Variable Of<T>(string name, T value) => new(name, typeof(T), value);

    public static void Stop(Guid guid)
    {
        if (guid != Guid.Empty && ServiceLocator.TryGet<FsmRunnerService>(out var runners) && runners.Runners.ContainsKey(guid))
            runners.StopRunner(guid);
    }
}
