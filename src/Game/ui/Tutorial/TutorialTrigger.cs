using Engine.Scenes;

namespace UI.Tutorial;

/// <summary>The scene hook where a tutorial would begin; nothing starts tutorials in this game, so it does nothing.</summary>
public sealed class TutorialTrigger : Component
{
    public string TutorialName { get; set; } = "";

    public void Trigger()
    {
    }
}
