namespace Varlone;

/// <summary>
/// A pay line's number, in the selected colour while its line is selected. Its line is the one set, or the nearest
/// among its parents (a label on a canvas apart from the line is given it).
/// </summary>
public sealed class LineNumberLabel : Component
{
    public Colour normalColour = Colour.White;
    public Colour selectedColour = Colour.White;
    public LineBehaviour? line;

    private UIText? text;

    protected override void Start()
    {
        text = GetComponent<UIText>();
        line ??= SceneObject.GetComponentInParent<LineBehaviour>();
        SetNormalColour();
        if (line is null)
            return;
        line.SelectedChanged += OnSelectedChanged;
        if (line.IsSelected)
            SetSelectedColour();
    }

    protected override void OnDestroy()
    {
        if (line is not null)
            line.SelectedChanged -= OnSelectedChanged;
    }

    public void SetNormalColour() => Apply(normalColour);

    public void SetSelectedColour() => Apply(selectedColour);

    private void OnSelectedChanged(bool selected) => Apply(selected ? selectedColour : normalColour);

    private void Apply(Colour colour)
    {
        if (text is not null)
            text.Colour = colour;
    }
}
