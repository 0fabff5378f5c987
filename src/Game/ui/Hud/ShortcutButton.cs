using Managers;
using UI.Input;
using UI.KeyBindings;

namespace UI.Hud;

/// <summary>
/// A HUD button that a shortcut presses too, for a world where the player's view holds the cursor: its key cap shows
/// the shortcut's key for the device in use, and it is drawn only while the screen is the world's own (the active
/// input group is one of <see cref="Groups"/>: walking, not a panel, the pause menu or a machine), so what is on screen
/// can be used. The key is read through a copy of the action, live exactly while the button is shown, whatever maps the
/// group enables; a click reaches the button while the cursor is free. The component sits on the button's parent, so
/// it still runs while the button is hidden.
/// </summary>
public sealed class ShortcutButton : Component
{
    /// <summary>The shortcut of the worlds' corner buttons: back to the map, or from the home to the main menu.</summary>
    public const string LeaveAction = "Leave";

    private const string LeaveMap = "Shortcuts";
    private const float CapHeight = 52f;
    private const float CapPadding = 14f;
    private const float MinCapWidth = 52f;
    private const float Inset = 12f;

    private IInputManager? input;
    private InputAction? copy;
    private InputDeviceKind? shownDevice;

    /// <summary>The input groups in which the button is shown and its key answers.</summary>
    public IReadOnlyList<string> Groups { get; set; } = [InputGroupNames.PlayerMovement, InputGroupNames.WorldGroup];

    public UIButton? Button { get; set; }

    /// <summary>The key cap's face; its text is <see cref="KeyText"/>.</summary>
    public UIImage? Cap { get; set; }

    public UIText? KeyText { get; set; }

    /// <summary>The button's own caption, kept clear of the key cap.</summary>
    public UIText? Caption { get; set; }

    /// <summary>
    /// A corner button under <paramref name="canvas"/> with the caption of <paramref name="captionKey"/> and the key cap
    /// of the <see cref="LeaveAction"/> shortcut, placed as <see cref="UIRect.Place"/> does.
    /// </summary>
    public static ShortcutButton Build(SceneObject canvas, string name, string captionKey, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var holder = new SceneObject(name + "Shortcut", canvas.Transform);
        holder.AddComponent(new UIRect()).Place(anchor, position, size);
        var button = UIBuild.Button(holder, name, "", out _, out var caption, 30).Localize(captionKey);
        button.SceneObject.Rect().Stretch();
        var cap = UIBuild.Panel(button.SceneObject, "Key", KeyBindingTemplates.Cap, out var capImage, roundness: 0.35f);
        capImage.RaycastTarget = false;
        var keyText = UIBuild.Label(cap, "KeyText", "", 24, KeyBindingTemplates.CapText);
        keyText.SceneObject.Rect().Stretch();
        return holder.AddComponent(new ShortcutButton { Button = button, Cap = capImage, KeyText = keyText, Caption = caption });
    }

    protected override void Update()
    {
        if (copy is null && ServiceLocator.TryGet<IInputManager>(out var found))
        {
            input = found;
            copy = found.FindAction(LeaveMap, LeaveAction)?.Clone();
        }

        if (Button is null)
            return;
        bool live = copy != null && input?.CurrentActionMapGroup() is { } group && Groups.Contains(group);
        if (Button.SceneObject.ActiveSelf != live)
            Button.SceneObject.SetActive(live);
        if (!live)
        {
            copy?.Disable();
            return;
        }

        ShowKey();
        if (copy!.Enabled && copy.WasPerformedThisFrame()) // live, so made
            Button.Click();
        // Enabled from the next frame on: a key held as the button comes back does not press it.
        copy.Enable();
    }

    protected override void OnDisable() => copy?.Disable();

    // The key is read again on a change of device; the cap is as wide as its text, the caption fills the rest.
    private void ShowKey()
    {
        var device = PromptDevice.Of(input);
        if (device == shownDevice || KeyText is null || Cap is null)
            return;
        shownDevice = device;
        KeyText.Text = UI.KeyBindings.KeyCapTexts.Of(input?.GetBindingDisplayString(LeaveMap, LeaveAction, device)) ?? "";
        bool shown = KeyText.Text.Length > 0;
        Cap.SceneObject.SetActive(shown);
        float width = shown ? MathF.Max(MinCapWidth, Measure(KeyText) + (2 * CapPadding)) : 0f;
        var cap = Cap.SceneObject.Rect();
        cap.AnchorMin = new Vector2(0f, 0.5f);
        cap.AnchorMax = new Vector2(0f, 0.5f);
        cap.SetOffsets(new Vector2(Inset, -CapHeight / 2f), new Vector2(Inset + width, CapHeight / 2f));
        Caption?.SceneObject.Rect().SetOffsets(new Vector2(shown ? (2 * Inset) + width : 0f, 0f), Vector2.Zero);
    }

    private static float Measure(UIText text) =>
        EngineLoop.Current?.Backend.Text.Measure(text.Text, text.FontSize).X ?? text.Text.Length * text.FontSize * 0.55f;
}
