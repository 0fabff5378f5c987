namespace Quarn.PhoneSystem;

/// <summary>One tab of a <see cref="TabbedPhoneApp"/>: a click selects it, colours it and shows its page.</summary>
public sealed class PhoneTabButton : Component
{
    public UIButton? Button;
    public UIImage? Icon;
    public UIText? Label;
    public UIImage? Underline;
    public SceneObject? Marker;
    public SceneObject? Page;
    public Colour SelectedColour = new(120, 220, 140);
    public Colour NormalColour = new(150, 162, 176);

    public TabbedPhoneApp? App { get; private set; }

    public bool IsSelected { get; private set; }

    public void Bind(TabbedPhoneApp app)
    {
        App = app;
        if (Button != null)
        {
            Button.Clicked -= OnClicked;
            Button.Clicked += OnClicked;
        }
    }

    /// <summary>Colours the tab, shows its page and tells the app; the app calls this only for a tab that is not current.</summary>
    public void Select()
    {
        IsSelected = true;
        Paint(SelectedColour);
        Marker?.SetActive(true);
        Page?.SetActive(true);
        App?.SelectTab(this);
    }

    public void Deselect()
    {
        IsSelected = false;
        Paint(NormalColour);
        Marker?.SetActive(false);
        Page?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Button != null)
            Button.Clicked -= OnClicked;
    }

    private void Paint(Colour colour)
    {
        if (Icon != null)
            Icon.Colour = colour;
        if (Label != null)
            Label.Colour = colour;
        if (Underline != null)
            Underline.Colour = colour;
    }

    private void OnClicked() => App?.SelectTab(this);
}
