/*
 * Drives the FSM runner service by hand: Run starts a graph and keeps its runner's GUID, through
 * which pause, resume and finish reach only the latest run.
 */
namespace Managers;

/// <summary>Tries a graph on the FSM runner service from a scene: run, pause, resume, finish, stop all.</summary>
public sealed class FsmRunnerTester : Component
{
    public GraphAsset? Graph { get; set; }

    public Blackboard Blackboard { get; set; } = new();

    public Guid LastGuid { get; private set; }

    public void Run()
    {
        if (Graph is null || ServiceLocator.Get<FsmRunnerService>()?.CreateRunner(Graph) is not { } runner)
            return;
        runner.SetBlackboard(Blackboard);
        void OnStart(FsmRunner r) => Log.Info("OnStart: " + r.SceneObject.Name);
        void OnFinish(FsmRunner r, bool success)
        {
            // The service's finish handler, subscribed earlier in CreateRunner, has already
            // removed the runner; its object lasts until the frame ends.
            Log.Info("OnFinish: " + r.SceneObject.Name);
            r.RemoveOnStart(OnStart);
            r.RemoveOnFinish(OnFinish);
        }

        // Must precede Start, which raises OnStart before the graph runs.
        runner.AddOnStart(OnStart);
        runner.AddOnFinish(OnFinish);
        LastGuid = runner.Guid;
        runner.Start();
    }

    public void Pause() => ServiceLocator.Get<FsmRunnerService>()?.PauseRunner(LastGuid);

    public void Resume() => ServiceLocator.Get<FsmRunnerService>()?.ResumeRunner(LastGuid);

    public void Finish() => ServiceLocator.Get<FsmRunnerService>()?.FinishRunner(LastGuid);

    /// <summary>
    /// Removes every runner and the service's parent object, so Run starts nothing until Initialize
    /// is called again.
    /// </summary>
    public void StopAll() => ServiceLocator.Get<FsmRunnerService>()?.Deinitialize();
}
