namespace Managers;

/// <summary>Shows or hides the in-game log window (the developer console's log view); hides it when destroyed.</summary>
public sealed class LogWindowToggle : Component
{
    public DeveloperConsole? logWindow;

    public void Toggle() => SetActive(!(Window()?.IsOpen ?? false));

    public void SetActive(bool active)
    {
        if (Window() is not { } window)
            return;
        if (active)
            window.Open();
        else
            window.Close();
    }

    protected override void OnDestroy() => SetActive(false);

    private DeveloperConsole? Window() =>
        logWindow ??= EngineLoop.Current?.Scenes.KeptAcrossLoads.Find(DeveloperConsoleTemplate.Path)?.GetComponent<DeveloperConsole>();
}
