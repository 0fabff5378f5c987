using Managers;
using TimeSave.Settings;
using UI.Input;

namespace UI.MainMenu;

/// <summary>
/// The key-binding page of the settings: a row per rebindable action of the "Player" map with its keyboard-and-mouse
/// key and its gamepad button. Choosing one waits for the next press (Escape cancels), binds it, gives a key taken
/// from another row that row's old key, and stores every chosen binding through the settings service. While it waits
/// an overlay holds the pointer and the menu's navigation rests, so the press only binds.
/// </summary>
public sealed class KeyBindingList : Component
{
    public const string MapName = "Player";

    private readonly List<Row> rows = [];
    private InputRebinding? waiting;
    private bool navigationResting;
    private bool restoreNavigation;

    /// <summary>Builds one row's objects for an entry: its name label and its two binding buttons (gamepad null where there is none).</summary>
    public Func<RebindEntry, int, (UIButton Keyboard, UIButton? Gamepad)>? BuildRow { get; set; }

    public UIButton? ResetButton { get; set; }

    public UIButton? BackButton { get; set; }

    /// <summary>Shown while a press is awaited, over everything; its text names the action.</summary>
    public SceneObject? Overlay { get; set; }

    public UIText? OverlayText { get; set; }

    public bool IsOpen => SceneObject.ActiveSelf;

    /// <summary>The rebinding waiting for a press, if any.</summary>
    public InputRebinding? Waiting => waiting is { IsWaiting: true } ? waiting : null;

    /// <summary>The rows' entries, in order.</summary>
    public IEnumerable<RebindEntry> Entries => rows.Select(r => r.Entry);

    /// <summary>Raised when the back button asks to leave the page.</summary>
    public event Action? BackRequested;

    public void Show()
    {
        SceneObject.SetActive(true);
        Refresh();
        if (EngineLoop.Current is { } loop && rows.Count > 0)
            loop.UI.SetSelected(rows[0].Keyboard);
    }

    public void Hide()
    {
        Waiting?.Cancel();
        SceneObject.SetActive(false);
    }

    /// <summary>Going back while a press is awaited cancels the wait (true); otherwise the page may close (false).</summary>
    public bool OnCancel()
    {
        if (Waiting is not { } rebinding)
            return false;
        rebinding.Cancel();
        return true;
    }

    /// <summary>Builds the rows once the input service has its actions, and shows every binding in force.</summary>
    public void Refresh()
    {
        if (rows.Count == 0)
            BuildRows();
        foreach (var row in rows)
        {
            SetCaption(row.Keyboard, row.Entry.KeyboardBinding, row.Entry);
            if (row.Gamepad != null)
                SetCaption(row.Gamepad, row.Entry.GamepadBinding, row.Entry);
        }
    }

    /// <summary>The button of the row of action <paramref name="actionName"/> (its first row) for the keyboard or the gamepad.</summary>
    public UIButton? ButtonOf(string actionName, bool gamepad) =>
        rows.FirstOrDefault(r => r.Entry.Action.Name == actionName) is { } row ? (gamepad ? row.Gamepad : row.Keyboard) : null;

    /// <summary>Waits for the press that becomes binding <paramref name="bindingIndex"/> of <paramref name="entry"/>'s action.</summary>
    public void Rebind(RebindEntry entry, int bindingIndex, bool gamepad)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (Waiting != null || bindingIndex < 0 || EngineLoop.Current is not { } loop)
            return;
        string previous = entry.Action.Bindings[bindingIndex].EffectivePath;
        InputDeviceType[] devices = gamepad ? [InputDeviceType.Gamepad] : [InputDeviceType.Keyboard, InputDeviceType.Mouse];
        waiting = InputRebinding.Start(entry.Action, bindingIndex, devices);
        waiting.Completed += r => OnRebound(r, previous);
        waiting.Canceled += _ => EndWait();
        navigationResting = loop.UI.NavigationEnabled;
        loop.UI.NavigationEnabled = false;
        restoreNavigation = false;
        OverlayText?.Localize(gamepad ? SettingsTexts.PressButton : SettingsTexts.PressKey, Localization.Translate(entry.NameKey));
        Overlay?.SetActive(true);
    }

    /// <summary>Gives every binding its authored key back and stores that.</summary>
    public void ResetToDefaults()
    {
        Waiting?.Cancel();
        ServiceLocator.Get<IInputManager>()?.Actions?.asset.RemoveAllBindingOverrides();
        StoreAndShow();
    }

    protected override void Start()
    {
        if (ResetButton != null)
            ResetButton.Clicked += ResetToDefaults;
        if (BackButton != null)
            BackButton.Clicked += OnBack;
    }

    // The press that ended the wait met this frame's UI with navigation resting and the overlay up, so it only bound;
    // both come back afterwards.
    protected override void Update()
    {
        if (restoreNavigation)
            RestoreUI();
    }

    protected override void OnDisable()
    {
        Waiting?.Cancel();
        if (restoreNavigation)
            RestoreUI();
    }

    protected override void OnDestroy()
    {
        if (ResetButton != null)
            ResetButton.Clicked -= ResetToDefaults;
        if (BackButton != null)
            BackButton.Clicked -= OnBack;
    }

    private void OnBack()
    {
        if (Waiting is null)
            BackRequested?.Invoke();
    }

    private void BuildRows()
    {
        if (BuildRow is null || ServiceLocator.Get<IInputManager>()?.Actions?.asset.FindActionMap(MapName) is not { } map)
            return;
        foreach (var entry in RebindEntry.Of(map))
        {
            var (keyboard, gamepad) = BuildRow(entry, rows.Count);
            keyboard.Clicked += () => Rebind(entry, entry.KeyboardBinding, gamepad: false);
            if (gamepad != null)
                gamepad.Clicked += () => Rebind(entry, entry.GamepadBinding, gamepad: true);
            rows.Add(new Row(entry, keyboard, gamepad));
        }
    }

    private void OnRebound(InputRebinding rebinding, string previous)
    {
        string chosen = rebinding.ChosenPath ?? previous;
        // A key can drive one row only: the row that had it takes over the key this row gave up.
        foreach (var (action, index) in ListedBindings())
        {
            if ((action != rebinding.Action || index != rebinding.BindingIndex) && action.Bindings[index].EffectivePath == chosen)
                SetPath(action, index, previous);
        }

        EndWait();
        StoreAndShow();
    }

    private IEnumerable<(InputAction Action, int Index)> ListedBindings() =>
        rows.SelectMany(r => new[] { (r.Entry.Action, r.Entry.KeyboardBinding), (r.Entry.Action, r.Entry.GamepadBinding) }).Where(b => b.Item2 >= 0);

    private static void SetPath(InputAction action, int index, string path)
    {
        if (action.Bindings[index].Path == path)
            action.RemoveBindingOverride(index);
        else
            action.ApplyBindingOverride(index, path);
    }

    private void EndWait()
    {
        waiting = null;
        restoreNavigation = true;
    }

    private void RestoreUI()
    {
        restoreNavigation = false;
        Overlay?.SetActive(false);
        if (EngineLoop.Current is { } loop)
            loop.UI.NavigationEnabled = navigationResting;
    }

    private void StoreAndShow()
    {
        if (ServiceLocator.Get<IInputManager>()?.Actions?.asset is { } actions)
            ServiceLocator.Get<ISettingsManager>()?.SetKeyBindingOverrides(actions.GetBindingOverrides());
        ServiceLocator.Get<IKeyUIImageManager>()?.RefreshAll();
        Refresh();
    }

    private static void SetCaption(UIButton button, int index, RebindEntry entry)
    {
        // Key names are the same in every language.
        if (button.SceneObject.GetComponentInChildren<UIText>() is { } caption)
            caption.Text = UI.KeyBindings.KeyCapTexts.Of(entry.Action.GetBindingDisplayString(index)) ?? "";
    }

    private sealed record Row(RebindEntry Entry, UIButton Keyboard, UIButton? Gamepad);
}
