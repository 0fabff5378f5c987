using Managers;
using UI.Tutorial;

namespace QuestSystem.Tasks.Tutorial;

/// <summary>Passes <see cref="signal"/> to the running tutorial (nothing when none runs); ends with success.</summary>
public sealed class TutorialSignalTask : ActionTask
{
    public BBParameter<string> signal = new("");

    public override string ToString() => $"Tutorial signal {signal}";

    protected override void OnExecute()
    {
        ServiceLocator.Get<ITutorialManager>()?.HandleSignal(signal.Value);
        EndAction(true);
    }
}
