namespace Managers;

/// <summary>The runner template of the resources: an object with a graph owner and an <see cref="FsmRunner"/>.</summary>
public static class FsmRunnerTemplate
{
    public const string Path = "Fsm Service/TimeLocal";

    public static void Register() => Engine.Resources.Resources.RegisterTemplate(Path, static parent =>
    {
        var runner = new SceneObject("FsmRunner", parent);
        runner.AddComponent(new GraphOwner());
        runner.AddComponent(new FsmRunner());
        return runner;
    });
}
