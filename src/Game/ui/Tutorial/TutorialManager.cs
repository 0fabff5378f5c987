using Managers;
using SaveLoadSystem;

namespace UI.Tutorial;

/// <summary>
/// Starts and skips tutorials and tells the save routine whether saving is blocked now. The progress is the career's
/// <see cref="TutorialLibrary"/>; which tutorial runs is one process-wide value.
/// </summary>
public sealed class TutorialManager : ITutorialManager, IManager, IInGameManager
{
    private static bool running;
    private static TutorialDefinition? current;

    static TutorialManager() => ProcessStatics.OnReset(Forget);

    public TutorialLibrary? Library { get; private set; }

    public static bool IsRunning => running;

    public static TutorialDefinition? Current => current;

    /// <summary>Whether a running tutorial's current step forbids saving.</summary>
    public static bool BlocksSaving => running && current is { } tutorial && !tutorial.CurrentStepAllowsSaving();

    public void Initialize()
    {
    }

    public void Deinitialize()
    {
    }

    /// <summary>The career is left: its tutorial stops here, so the next career never hears signals meant for this one.</summary>
    public void ResetForMenu()
    {
        Library = null;
        if (current is null)
            return;
        Forget();
        if (ServiceLocator.TryGet<IUIManager>(out var ui) && ui.HasUI(TutorialPanel.PanelId) && ui.GetUI(TutorialPanel.PanelId).IsOpen)
            ui.CloseUI(TutorialPanel.PanelId);
    }

    public Task LoadAsync()
    {
        Library = ServiceLocator.Get<IDataManager>()?.GetData<TutorialLibrary>(nameof(GeneralData));
        if (Library is null)
        {
            Library = new TutorialLibrary();
            Library.LoadFromDatabase();
            Library.Register();
        }

        return Task.CompletedTask;
    }

    public void StartTutorial(string tutorial)
    {
        foreach (var definition in Library?.tutorials ?? [])
        {
            if (definition.name != tutorial || definition.completed)
                continue;
            current = definition;
            definition.Start();
            running = true;
        }
    }

    /// <summary>Passes a signal to the running tutorial.</summary>
    public static bool HandleSignal(string signal) => current?.HandleSignal(signal) ?? false;

    bool ITutorialManager.HandleSignal(string signal) => HandleSignal(signal);

    /// <summary>Completes the running tutorial at once; it leaves nothing locked.</summary>
    public void SkipTutorial()
    {
        if (!running || current is null || current.AllStepsDone())
            return;
        Log.Info("Tutorial Skipped");
        current.MarkCompleted();
        LockService.ResetLocks();
        if (ServiceLocator.Get<UI.IUIManager>() is { } ui && ui.HasUI(TutorialPanel.PanelId))
            ui.OpenUI<TutorialPanel>(TutorialPanel.PanelId).Hide();
    }

    private static void Forget()
    {
        running = false;
        current = null;
    }
}
