using Managers;
using UI.Tutorial;

namespace QuestSystem.Tasks.Tutorial;

/// <summary>Starts the tutorial named <see cref="tutorial"/> (nothing when it is completed or unknown); ends with success.</summary>
public sealed class StartTutorialTask : ActionTask
{
    public BBParameter<string> tutorial = new("");

    public override string ToString() => $"Start tutorial {tutorial}";

    protected override void OnExecute()
    {
        ServiceLocator.Get<ITutorialManager>()?.StartTutorial(tutorial.Value);
        EndAction(true);
    }
}
