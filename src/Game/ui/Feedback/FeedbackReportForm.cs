using UI.Input;

namespace Managers;

/// <summary>
/// The one form for bug reports and feedback, opened by the "FeedbackPanel" shortcut or from code with a prefilled
/// title and text. While it is open the game is paused, the cursor is free and visible and game input is blocked.
/// </summary>
public sealed class FeedbackReportForm : ReportForm
{
    public SceneObject? formRoot;
    public SceneObject? backdrop;
    private IInputManager? inputManager;
    private InputAction? toggleAction;
    private InputAction? mapAction;
    private string? inputGroupId;

    static FeedbackReportForm() => Engine.Loop.ProcessStatics.OnReset(() => Instance = null);

    public static FeedbackReportForm? Instance { get; private set; }

    public bool IsOpen => formRoot?.ActiveSelf == true;

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
        formRoot?.SetActive(false);
        backdrop?.SetActive(false);
        inputManager = ServiceLocator.Get<IInputManager>();
        mapAction = inputManager?.Actions?.GeneralShortcuts.FeedbackPanel;
        if (mapAction is null)
            return;
        // The form's own copy keeps the key working while the group it pushes blocks the map's action.
        toggleAction = mapAction.Clone();
        mapAction.Performed += Toggle;
    }

    protected override void OnDestroy()
    {
        Close();
        base.OnDestroy();
        if (mapAction != null)
            mapAction.Performed -= Toggle;
        toggleAction?.Disable();
        toggleAction = null;
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    public void Open(string title, string feedback)
    {
        if (IsOpen || formRoot is null)
            return;
        inputGroupId = inputManager?.PushInputGroup(InputGroupNames.EmptyGroup);
        if (toggleAction != null)
        {
            toggleAction.Enable();
            toggleAction.Performed += Toggle;
        }

        PauseService.Pause(this);
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        backdrop?.SetActive(true);
        formRoot.SetActive(true);
        ClearStatus();
        if (!string.IsNullOrEmpty(title))
            SetTitle(title);
        if (!string.IsNullOrEmpty(feedback))
            SetPreFeedback(feedback);
        (string.IsNullOrEmpty(title) ? TitleField : FeedbackField)?.ActivateInputField();
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        inputManager?.PopInputGroup(inputGroupId);
        inputGroupId = null;
        if (toggleAction != null)
        {
            toggleAction.Performed -= Toggle;
            toggleAction.Disable();
        }

        PauseService.Resume(this);
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        backdrop?.SetActive(false);
        formRoot?.SetActive(false);
    }

    public void Toggle(InputActionContext context)
    {
        if (IsOpen)
            Close();
        else
            Open("", "");
    }

    protected override void CloseRequested() => Close();
}
