using Managers;

namespace UI.Tutorial;

/// <summary>A scene hook that passes its id to the running tutorial as a signal; with no tutorial running it changes nothing.</summary>
public sealed class TutorialTrigger : Component
{
    public string TutorialName { get; set; } = "";

    public void Trigger()
    {
        // Quiet when the service is missing: the hooks fire in every world, tutorial or not.
        if (ServiceLocator.TryGet<ITutorialManager>(out var tutorials))
            tutorials.HandleSignal(TutorialName);
    }
}
