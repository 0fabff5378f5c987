/*
 * Shows one customization option and passes its button clicks on. Bind picks the visible controls
 * from the option's type, while OnEnable and OnDisable wire the buttons whatever the type. Colour
 * changes go through the owning panel, which calls Refresh once the picker is answered; model
 * steps go straight to the option.
 */
namespace PlayerSystem.CustomizationSystem;

/// <summary>One option on the customization screen: its name, and either its colour with a button that opens the picker or the buttons that step through its models.</summary>
public sealed class CustomizationOptionRow : Component
{
    public UIText? label;
    public UIImage? swatch;
    public UIButton? changeButton;
    public UIButton? previousButton;
    public UIButton? nextButton;

    private CustomizationPanel? panel;

    public CustomizationOption? Option { get; private set; }

    public void Bind(CustomizationOption option, CustomizationPanel owner)
    {
        ArgumentNullException.ThrowIfNull(option);
        Option = option;
        panel = owner;
        if (label != null)
            label.Text = Localization.Translate(option.Label);
        bool cycles = option is ModelCycleOption;
        changeButton?.SceneObject.SetActive(option is ColorPickerOption);
        swatch?.SceneObject.SetActive(option is ColorPickerOption);
        previousButton?.SceneObject.SetActive(cycles);
        nextButton?.SceneObject.SetActive(cycles);
        // Only a model option is initialized here; a colour option's Initialize spawns its picker,
        // so that waits until the panel's PickColour.
        if (option is ModelCycleOption cycle)
            cycle.Initialize();
        Refresh();
    }

    /// <summary>Shows the option's colour as it is now.</summary>
    public void Refresh()
    {
        // Without a renderer the swatch keeps the colour it had.
        if (swatch != null && Option is ColorPickerOption { renderer: { } renderer })
            swatch.Colour = renderer.Colour;
    }

    public void Change()
    {
        // The panel ignores this call while another picker is open, so one colour is changed at a
        // time.
        if (Option is ColorPickerOption colour)
            panel?.PickColour(colour);
    }

    protected override void OnEnable()
    {
        if (changeButton != null)
            changeButton.Clicked += Change;
        if (previousButton != null)
            previousButton.Clicked += Previous;
        if (nextButton != null)
            nextButton.Clicked += Next;
    }

    /// <summary>
    /// Mirrors OnEnable, so enabling the row again doesn't make one click act twice.
    /// </summary>
    protected override void OnDisable()
    {
        if (changeButton != null)
            changeButton.Clicked -= Change;
        if (previousButton != null)
            previousButton.Clicked -= Previous;
        if (nextButton != null)
            nextButton.Clicked -= Next;
    }

    private void Previous() => (Option as ModelCycleOption)?.Previous();

    private void Next() => (Option as ModelCycleOption)?.Next();
}
