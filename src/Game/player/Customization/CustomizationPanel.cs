using UI;

namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// The customization screen: a row for each of the host's options (a colour opens its picker, a model steps through
/// its list) beside a picture of what is customized. <see cref="optionsBlocker"/> holds the rows and is hidden while an
/// option is being changed, so the picker stands alone in their place.
/// </summary>
public sealed class CustomizationPanel : HeldPanel
{
    public const string PanelId = nameof(CustomizationPanel);

    public SceneObject? optionsBlocker;
    public Transform? rowParent;
    public Func<Transform, CustomizationOptionRow>? rowTemplate;
    public UIRect? pickerSpot;
    public UIRawImage? preview;
    public UIButton? closeButton;

    private readonly List<CustomizationOptionRow> rows = [];
    private IReadOnlyList<CustomizationOption> options = [];
    private ColorPicker? openPicker;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => PanelId;

    public IReadOnlyList<CustomizationOption> Options => options;

    public IReadOnlyList<CustomizationOptionRow> Rows => rows;

    /// <summary>The picker of the colour being changed, or null.</summary>
    public ColorPicker? OpenPicker => openPicker;

    public override void Initialize()
    {
        if (closeButton != null)
            closeButton.Clicked += Hide;
    }

    /// <summary>Shows a row for each option, in order; the options' controls are set to the panel's.</summary>
    public void SetOptions(IReadOnlyList<CustomizationOption> customizationOptions)
    {
        ArgumentNullException.ThrowIfNull(customizationOptions);
        foreach (var row in rows)
            SceneObject.Destroy(row.SceneObject);
        rows.Clear();
        options = customizationOptions;
        SetOptionToggled(false);
        if (rowParent is null || rowTemplate is null)
            return;
        foreach (var option in options)
        {
            var row = rowTemplate(rowParent);
            row.Bind(option, this);
            rows.Add(row);
        }
    }

    /// <summary>Shows <paramref name="picture"/> beside the options; null shows none.</summary>
    public void SetPreview(RenderTexture? picture)
    {
        if (preview is null)
            return;
        preview.RenderTexture = picture;
        preview.SceneObject.SetActive(picture != null);
    }

    public void SetOptionToggled(bool isOptionToggled) => optionsBlocker?.SetActive(!isOptionToggled);

    /// <summary>Opens <paramref name="option"/>'s picker in place of the rows; they come back when it is answered.</summary>
    public void PickColour(ColorPickerOption option)
    {
        ArgumentNullException.ThrowIfNull(option);
        if (openPicker != null)
            return;
        option.SetVisual(pickerSpot);
        option.Initialize();
        if (option.Picker is not { } picker)
            return;
        openPicker = picker;
        picker.ShowColour(option.OriginalColor); // it starts from the colour it changes, not from black
        picker.Confirmed += OnPickerAnswered;
        picker.Cancelled += OnPickerAnswered;
        SetOptionToggled(true);
    }

    private void OnPickerAnswered()
    {
        if (openPicker != null)
        {
            openPicker.Confirmed -= OnPickerAnswered;
            openPicker.Cancelled -= OnPickerAnswered;
        }

        openPicker = null;
        SetOptionToggled(false);
        foreach (var row in rows)
            row.Refresh();
    }

    // A colour still being picked is cancelled, so what it showed goes back.
    protected override void OnClosing() => openPicker?.Cancel();

    // The exit key backs out of a colour being picked first.
    protected override void OnExitKey()
    {
        if (openPicker != null)
            openPicker.Cancel();
        else
            Hide();
    }
}
