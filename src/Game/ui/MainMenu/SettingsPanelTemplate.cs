using Managers;
using UI.Audio;
using UI.KeyBindings;

namespace UI.MainMenu;

/// <summary>
/// Builds the settings panel on a canvas of its own: two columns of rows (audio, window and language on the left;
/// controls, graphics and the ring on the right) and, in their place when asked, the key-binding page.
/// </summary>
public static class SettingsPanelTemplate
{
    // Panel-local positions of a row's caption and control, per column (reference pixels from the panel's top left).
    private static readonly float[] captionX = [140f, 720f];
    private static readonly float[] controlX = [410f, 990f];
    private const float FirstRowY = 175f;
    private const float RowStep = 86f;
    private const float KeyListTop = 189f;
    private const float KeyListBottom = 125f;
    private const float KeyRowStep = 52f;
    private const int OverlaySortOrder = 31000;
    private const float ControlsTop = 210f;
    private const float ControlsStep = 56f;

    /// <summary>
    /// The canvas <paramref name="name"/> under <paramref name="parent"/>, with the panel inset by <paramref name="offsetMin"/>
    /// and <paramref name="offsetMax"/>; <paramref name="dimBehind"/> darkens the screen around it (over another menu).
    /// </summary>
    public static SettingsPanel Build(ObjectParent parent, string name, int sortOrder, Vector2 offsetMin, Vector2 offsetMax, bool dimBehind = false)
    {
        var canvas = UIBuild.Canvas(parent, name, sortOrder);
        canvas.Rect().Stretch(); // the whole screen also when built under another canvas
        if (dimBehind)
            UIBuild.Panel(canvas, "Backdrop", new Colour(4, 8, 12, 220)).Rect().Stretch();
        // Over another menu the panel is opaque, so that menu's buttons do not show through.
        var panel = UIBuild.Panel(canvas, "Panel", dimBehind ? UIPalette.Panel with { A = 255 } : UIPalette.Panel, 0.04f);
        panel.Rect().Stretch(0f).SetOffsets(offsetMin, offsetMax);
        var title = UIBuild.Label(panel, "Title", "", 56, UIPalette.Text, TextAlign.Left).Localize(MainMenuTexts.SettingsTitle)
            .Place(new Vector2(0f, 0f), new Vector2(560, 70), new Vector2(1040, 80));

        var page = new SceneObject("SettingsPage", panel.Transform);
        page.AddComponent(new UIRect()).Stretch();
        int left = 0, right = 0;
        UISlider Slider(int column, string id, string caption) => Control(page, caption, column, column == 0 ? left++ : right++, o => UIWidgets.Slider(o, id, 0f, 1f, 1f));
        UIDropdown Choice(int column, string id, string caption) => Control(page, caption, column, column == 0 ? left++ : right++, o => UIWidgets.Dropdown(o, id, 26f));
        var settings = new SettingsPanel
        {
            MasterVolumeSlider = Slider(0, "MasterVolume", MainMenuTexts.MasterVolume),
            MusicVolumeSlider = Slider(0, "MusicVolume", MainMenuTexts.MusicVolume),
            SfxVolumeSlider = Slider(0, "SfxVolume", MainMenuTexts.SfxVolume),
            AmbienceVolumeSlider = Slider(0, "AmbienceVolume", MainMenuTexts.AmbienceVolume),
            WindowModeDropdown = Choice(0, "WindowMode", MainMenuTexts.WindowMode),
            ResolutionDropdown = Choice(0, "Resolution", MainMenuTexts.Resolution),
            LanguageDropdown = Choice(0, "Language", MainMenuTexts.Language),
            SensitivitySlider = Slider(1, "Sensitivity", SettingsTexts.Sensitivity),
            QualityDropdown = Choice(1, "Quality", SettingsTexts.Quality),
            FrameRateDropdown = Choice(1, "FrameRate", SettingsTexts.FrameRate),
            VSyncSwitch = Control(page, SettingsTexts.VSync, 1, right++, o => UIWidgets.Switch(o, "VSync"), new Vector2(96, 48)),
            GraphicsOptionDropdown = Choice(1, "GraphicsOption", SettingsTexts.GraphicsOption),
            RingColorDropdown = Choice(1, "RingColor", SettingsTexts.RingColor),
            RingOpacitySlider = Slider(1, "RingOpacity", SettingsTexts.RingOpacity),
            GradientOpacitySlider = Slider(1, "GradientOpacity", SettingsTexts.GradientOpacity),
            SettingsPage = page,
            BackButton = BottomButton(page, "BackButton", MainMenuTexts.Back, 0),
            KeyBindingsButton = BottomButton(page, "KeyBindingsButton", SettingsTexts.KeyBindings, 1),
            ControlsButton = BottomButton(page, "ControlsButton", ControlsTexts.Button, 2),
            Title = title,
        };
        settings.ControlsPage = ControlsPage(panel, out var controlsBack);
        settings.ControlsBackButton = controlsBack;
        // The sensitivity's authored range.
        settings.SensitivitySlider.Min = 0.5f;
        settings.SensitivitySlider.Max = 5f;
        settings.KeyBindings = KeyPage(canvas, panel);
        settings.KeyBindings.BackRequested += settings.ShowSettingsPage;
        canvas.AddComponent(settings);
        canvas.SetActive(false);
        return settings;
    }

    // Two columns: moving about and using things on the left, the panels' keys on the right; the device named top right.
    private static SceneObject ControlsPage(SceneObject panel, out UIButton back)
    {
        var page = new SceneObject("ControlsPage", panel.Transform);
        page.SetActive(false); // built hidden, so its keys are first read when it is shown
        page.AddComponent(new UIRect()).Stretch();
        var device = UIBuild.Label(page, "Device", "", 28, UIPalette.Muted, TextAlign.Right)
            .Place(new Vector2(1f, 0f), new Vector2(-300, 75), new Vector2(520, 50));
        var list = page.AddComponent(new ControlsList { DeviceLabel = device });
        (string Heading, ControlEntry[] Entries, float Left, float NameWidth)[] columns =
        [
            (ControlsTexts.OnFoot, Controls.OnFoot, 60f, 290f),
            (ControlsTexts.Menus, Controls.Menus, 625f, 320f),
        ];
        foreach (var (heading, entries, left, nameWidth) in columns)
        {
            UIBuild.Label(page, heading, "", 28, UIPalette.Accent, TextAlign.Left).Localize(heading)
                .Place(Vector2.Zero, new Vector2(left + 250, ControlsTop - 55), new Vector2(500, 44));
            ControlsTemplate.AddColumn(list, page, entries, left, ControlsTop, ControlsStep, nameWidth, 26);
        }

        back = BottomButton(page, "ControlsBackButton", MainMenuTexts.Back, 0);
        return page;
    }

    private static KeyBindingList KeyPage(SceneObject canvas, SceneObject panel)
    {
        var page = new SceneObject("KeyBindingsPage", panel.Transform);
        page.AddComponent(new UIRect()).Stretch();
        UIBuild.Label(page, "KeyboardHeader", "", 28, UIPalette.Muted).Localize(SettingsTexts.KeyboardColumn)
            .Place(Vector2.Zero, new Vector2(680, 160), new Vector2(320, 40));
        UIBuild.Label(page, "GamepadHeader", "", 28, UIPalette.Muted).Localize(SettingsTexts.GamepadColumn)
            .Place(Vector2.Zero, new Vector2(1000, 160), new Vector2(320, 40));

        // Over the whole screen, so that a mouse button pressed to be bound clicks nothing beneath.
        var overlay = UIBuild.Canvas(canvas, "WaitingForKey", OverlaySortOrder);
        overlay.Rect().Stretch();
        UIBuild.Panel(overlay, "Backdrop", new Colour(4, 8, 12, 200)).Rect().Stretch();
        var box = UIBuild.Panel(overlay, "Box", UIPalette.Panel, out var boxImage, 0.1f);
        box.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(900, 200));
        boxImage.Outline = UIPalette.Accent;
        var text = UIBuild.Label(box, "Text", "", 34, UIPalette.Text);
        text.SceneObject.Rect().Stretch(24f);
        text.Wrap = true;
        overlay.SetActive(false);

        // The rows scroll between the column headers and the bottom buttons.
        var rows = UIWidgets.ScrollView(page, "Rows");
        rows.SceneObject.GetComponent<UIImage>()!.Colour = Colour.Clear;
        rows.SceneObject.Rect().Stretch().SetOffsets(new Vector2(0f, KeyListTop), new Vector2(-40f, -KeyListBottom));
        var bar = UIWidgets.Scrollbar(page, "RowsScrollbar");
        bar.SceneObject.Rect().AnchorMin = new Vector2(1f, 0f);
        bar.SceneObject.Rect().SetOffsets(new Vector2(-34f, KeyListTop), new Vector2(-22f, -KeyListBottom));
        rows.Scrollbar = bar;
        var list = page.AddComponent(new KeyBindingList
        {
            ResetButton = BottomButton(page, "ResetButton", SettingsTexts.ResetBindings, 1),
            BackButton = BottomButton(page, "BackButton", MainMenuTexts.Back, 0),
            Overlay = overlay,
            OverlayText = text,
            BuildRow = (entry, index) => KeyRow(rows.Content!, entry, index),
        });
        page.SetActive(false);
        return list;
    }

    // One row in the scrolling list's content, which grows to hold it.
    private static (UIButton Keyboard, UIButton? Gamepad) KeyRow(UIRect content, RebindEntry entry, int index)
    {
        var rows = content.SceneObject;
        float y = (KeyRowStep / 2f) + (index * KeyRowStep);
        content.OffsetMax = new Vector2(content.OffsetMax.X, MathF.Max(content.OffsetMax.Y, y + (KeyRowStep / 2f)));
        UIBuild.Label(rows, "Name" + index, "", 28, UIPalette.Text, TextAlign.Left).Localize(entry.NameKey)
            .Place(Vector2.Zero, new Vector2(260, y), new Vector2(420, 46));
        var keyboard = KeyButton(rows, "Keyboard" + index, new Vector2(680, y));
        var gamepad = entry.GamepadBinding >= 0 ? KeyButton(rows, "Gamepad" + index, new Vector2(1000, y)) : null;
        keyboard.SceneObject.AddComponent(new UIKeptInView());
        gamepad?.SceneObject.AddComponent(new UIKeptInView());
        return (keyboard, gamepad);
    }

    private static UIButton KeyButton(SceneObject page, string name, Vector2 at)
    {
        var button = UIBuild.Button(page, name, "", 26).Place(Vector2.Zero, at, new Vector2(300, 46));
        button.SceneObject.AddComponent(new ButtonClickSound());
        return button;
    }

    // Slot 0 at the bottom right corner, slot 1 to its left.
    private static UIButton BottomButton(SceneObject page, string name, string key, int slot)
    {
        var button = UIBuild.Button(page, name, "", 30).Localize(key)
            .Place(new Vector2(1f, 1f), new Vector2(-190 - (slot * 360), -70), new Vector2(340, 80));
        button.SceneObject.AddComponent(new ButtonClickSound());
        return button;
    }

    private static T Control<T>(SceneObject page, string caption, int column, int row, Func<SceneObject, T> build, Vector2? size = null) where T : Component
    {
        float y = FirstRowY + (row * RowStep);
        UIBuild.Label(page, caption, "", 26, UIPalette.Text, TextAlign.Left).Localize(caption)
            .Place(Vector2.Zero, new Vector2(captionX[column], y), new Vector2(220, 56));
        var control = build(page);
        // A control narrower than the column (the switch) stands at the column's left edge.
        var area = size ?? new Vector2(300, 56);
        return control.Place(Vector2.Zero, new Vector2(controlX[column] - 150 + (area.X / 2), y), area);
    }
}
