using Managers;
using UI.Input;

namespace UI.Tutorial;

/// <summary>
/// Opens the tutorial's video pages once a career while a tutorial's step is on screen and the world's own view is up: the player
/// reads them with a free cursor, his controls and the game clock held, and their Start hands the view back.
/// </summary>
public sealed class TutorialPages : Component
{
    public const string ContainerName = "Tutorial";
    public const string ShownKey = "VideoPagesShown";

    public LocalizedNextStartButton? pages;
    public string tutorial = TutorialShowcase.FirstDay;
    public int step;

    /// <summary>What the world shows first while it holds, as the home's welcome page that is still owed.</summary>
    public Func<bool>? goesFirst;

    private string? inputCommand;
    private Engine.Input.InputAction? exitAction;
    private bool opened;
    private bool held;
    private bool holdsClock;

    public bool IsOpen => pages != null && pages.SceneObject.ActiveSelf;

    /// <summary>Whether the current career has been shown the pages: once a career, kept with its data.</summary>
    public static bool WereShown =>
        ServiceLocator.Get<IDataContainerManager>() is { } data && data.TryGetContainer(ContainerName, false, out var container)
        && container.Bools?.GetValueOrDefault(ShownKey) == true;

    protected override void Update()
    {
        if (opened && held && !StepOnScreen())
            Close(); // the tutorial was skipped or ended under the pages
        if (opened || pages is null || goesFirst?.Invoke() == true || !StepOnScreen() || WereShown || ServiceLocator.Get<IInputManager>() is not { } input
            || input.CurrentActionMapGroup() != InputGroupNames.PlayerMovement)
            return; // a welcome or another screen over the world goes first
        opened = true;
        ServiceLocator.Get<IDataContainerManager>()?.Set(ContainerName, ShownKey, true);
        pages.Started += Close;
        pages.SceneObject.SetActive(true);
        held = true;
        CursorService.RequestPointer(this);
        // Read without losing game minutes, as the welcome page is.
        if (ServiceLocator.Get<TimeSystem.ITimeManager>() is { } time && !time.IsClockStopped())
        {
            holdsClock = true;
            time.PauseClock();
        }

        inputCommand = input.PushInputGroup(InputGroupNames.UIPanelGroup);
        // The group's hints offer the exit key: it starts the day as the button does.
        exitAction = input.FindAction("UI", "Exit");
        if (exitAction != null)
            exitAction.Performed += OnExit;
    }

    protected override void OnDestroy() => Release();

    private bool StepOnScreen() =>
        TutorialManager.IsRunning && TutorialManager.Current is { completed: false } current && current.name == tutorial
        && current.currentStepIndex == step && step < current.steps.Length && !current.steps[step].done;

    private void OnExit(Engine.Input.InputActionContext context) => pages?.OnStart();

    private void Close()
    {
        if (pages != null)
        {
            pages.Started -= Close;
            pages.SceneObject.SetActive(false);
        }

        Release();
    }

    private void Release()
    {
        if (!held)
            return;
        held = false;
        CursorService.ReleasePointer(this);
        if (holdsClock)
            ServiceLocator.Get<TimeSystem.ITimeManager>()?.ResumeClock();
        holdsClock = false;
        if (inputCommand != null)
            ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputCommand);
        inputCommand = null;
        if (exitAction != null)
            exitAction.Performed -= OnExit;
        exitAction = null;
    }
}
