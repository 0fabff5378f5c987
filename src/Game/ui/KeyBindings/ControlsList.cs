using Managers;
using UI.Input;

namespace UI.KeyBindings;

/// <summary>
/// Controls told with their keys: each row's key cap shows the binding in force for the device in use, read each time
/// the list is shown (so a rebound key shows its new key), when the device changes and when the language does.
/// </summary>
public sealed class ControlsList : Component
{
    /// <summary>The height of a key cap, in reference pixels.</summary>
    public const float CapHeight = 44f;

    private readonly List<Row> rows = [];
    private IInputManager? input;
    private InputDeviceKind shownDevice;

    /// <summary>Names the device whose keys are shown; optional.</summary>
    public UIText? DeviceLabel { get; set; }

    /// <summary>The rows, in the order they were added.</summary>
    public IReadOnlyList<(ControlEntry Entry, KeyCap Cap)> Rows => [.. rows.Select(r => (r.Entry, r.Cap))];

    /// <summary>Adds the row of <paramref name="entry"/>, whose cap starts at <paramref name="capLeft"/> (reference pixels in its parent) on line <paramref name="y"/>.</summary>
    public void Add(ControlEntry entry, KeyCap cap, float capLeft, float y)
    {
        ArgumentNullException.ThrowIfNull(entry);
        ArgumentNullException.ThrowIfNull(cap);
        var row = new Row(entry, cap, capLeft, y);
        rows.Add(row);
        if (IsActiveAndEnabled)
            Draw(row);
    }

    /// <summary>Shows every row's key as bound now for the device in use.</summary>
    public void Redraw()
    {
        input ??= ServiceLocator.Get<IInputManager>();
        shownDevice = PromptDevice.Of(input);
        DeviceLabel?.Localize(shownDevice == InputDeviceKind.Gamepad ? ControlsTexts.Gamepad : ControlsTexts.KeyboardMouse);
        foreach (var row in rows)
            Draw(row);
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Redraw;
        Redraw();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Redraw;

    // Plugging a gamepad in changes the device in use without any action being performed.
    protected override void Update()
    {
        if (PromptDevice.Of(input) != shownDevice)
            Redraw();
    }

    private void Draw(Row row)
    {
        row.Cap.Show(KeyOf(row.Entry));
        float width = row.Cap.Width;
        row.Cap.SceneObject.Rect().Place(Vector2.Zero, new Vector2(row.CapLeft + (width / 2f), row.Y), new Vector2(width, CapHeight));
    }

    // A composite of four keys (up, down, left, right) reads as they lie under the hand: "W A S D".
    private string? KeyOf(ControlEntry entry)
    {
        string? display = input?.GetBindingDisplayString(entry.Map, entry.Action, shownDevice);
        string[] parts = display?.Split('/') ?? [];
        return parts.Length >= 4 ? string.Join(' ', parts[0], parts[2], parts[1], parts[3]) : display;
    }

    private sealed record Row(ControlEntry Entry, KeyCap Cap, float CapLeft, float Y);
}
