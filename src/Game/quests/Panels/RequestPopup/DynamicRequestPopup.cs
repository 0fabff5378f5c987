using Managers;
using UI;
using UI.Input;
using UI.Widgets;
using WorldSetupSystem;

namespace QuestSystem.RequestPopup;

/// <summary>
/// A modal request: an optional title, a text and option buttons built for each request from a pool. Choosing an option
/// runs its action, then closes the popup. While it is open the game is paused, the cursor is free and "UIPanelGroup" is
/// pushed; they are taken once when it opens (a second request on an open popup only replaces its content) and released
/// once when it closes.
/// </summary>
public sealed class DynamicRequestPopup : Component, IUIPanel
{
    public const string PanelId = nameof(DynamicRequestPopup);

    private const int DefaultCapacity = 10;
    private const int MaxPooled = 10000;

    private readonly Stack<UiToggle> pooled = new();
    private readonly List<UiToggle> activeOptions = [];
    private IInputManager? inputManager;
    private string? inputCommandId;
    private bool holding;

    /// <summary>A request: the title may be empty (its line is hidden then).</summary>
    public sealed class RequestData(string title, string text, RequestOption[] options)
    {
        public readonly string title = title ?? "";
        public readonly string text = text ?? "";
        public readonly RequestOption[] options = options ?? [];
    }

    /// <summary>One option: its label and what choosing it does.</summary>
    public readonly struct RequestOption(string label, Action? action)
    {
        public readonly string label = label ?? "";
        public readonly Action? action = action;
    }

    public UIText? TextLabel { get; set; }

    public UIText? TitleLabel { get; set; }

    public Transform? OptionsParent { get; set; }

    /// <summary>Builds one option button under the given parent.</summary>
    public Func<Transform, UiToggle>? OptionTemplate { get; set; }

    public IReadOnlyList<UiToggle> ActiveOptions => activeOptions;

    /// <summary>Buttons made so far; the pool hands them out again.</summary>
    public int Created { get; private set; }

    public UIKind Kind => UIKind.Popup;

    public string Id => PanelId;

    public bool IsOpen => SceneObject.ActiveSelf;

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

    public void Initialize()
    {
        inputManager = ServiceLocator.Get<IInputManager>();
        pooled.EnsureCapacity(DefaultCapacity);
    }

    /// <summary>Shows <paramref name="data"/>, its options in order, replacing what an open popup showed.</summary>
    public void Show(RequestData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        for (int i = activeOptions.Count - 1; i >= 0; i--)
            Release(activeOptions[i]);
        if (TextLabel != null)
            TextLabel.Text = data.text ?? "";
        if (TitleLabel != null)
        {
            bool titled = !string.IsNullOrWhiteSpace(data.title);
            TitleLabel.SceneObject.SetActive(titled);
            TitleLabel.Text = titled ? data.title : "";
        }

        foreach (var option in data.options ?? [])
        {
            if (Take() is not { } button)
                break;
            if (OptionsParent != null)
                button.Transform.SetParent(OptionsParent, keepWorldPlacement: false);
            button.Show(option.label ?? "", option.action);
            button.Transform.SetAsLastSibling();
        }

        Show();
    }

    public void Show()
    {
        if (!holding)
        {
            holding = true;
            inputCommandId = inputManager?.PushInputGroup(InputGroupNames.UIPanelGroup);
            PauseService.Pause(this);
            CursorService.UnlockCursor(this);
            CursorService.ShowCursor(this);
        }

        SceneObject.SetActive(true);
        Shown?.Invoke(this);
    }

    public void Hide()
    {
        if (holding)
        {
            holding = false;
            inputManager?.PopInputGroup(inputCommandId);
            inputCommandId = null;
            PauseService.Resume(this);
            CursorService.ReleaseCursorLock(this);
            CursorService.ReleaseCursorVisibility(this);
        }

        for (int i = activeOptions.Count - 1; i >= 0; i--)
            Release(activeOptions[i]);
        Hidden?.Invoke(this);
        SceneObject.SetActive(false);
    }

    public void HideSilently() => SceneObject.SetActive(false);

    public void ApplyMask(WorldSetupOptions uIMask)
    {
    }

    public void Dispose()
    {
        if (IsOpen)
            Hide();
        SceneObject.Destroy(SceneObject);
    }

    protected override void OnDestroy()
    {
        // A popup destroyed while open must not leave the game paused or the cursor held.
        if (holding)
            Hide();
    }

    private UiToggle? Take()
    {
        UiToggle? button = pooled.Count > 0 ? pooled.Pop() : Create();
        if (button is null)
            return null;
        activeOptions.Add(button);
        button.Closed += Hide;
        button.SceneObject.SetActive(true);
        return button;
    }

    private UiToggle? Create()
    {
        if (OptionTemplate is null || OptionsParent is null)
            return null;
        Created++;
        return OptionTemplate(OptionsParent);
    }

    private void Release(UiToggle button)
    {
        if (!activeOptions.Remove(button))
            throw new InvalidOperationException($"The option '{button.SceneObject.Name}' was released to the pool twice.");
        button.Closed -= Hide;
        button.SceneObject.SetActive(false);
        if (pooled.Count < MaxPooled)
            pooled.Push(button);
        else
            SceneObject.Destroy(button.SceneObject);
    }
}
