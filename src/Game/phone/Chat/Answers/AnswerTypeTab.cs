/*
 * Turns a click on a tab into a change of the area's input. AnswerTypeTabs takes tabs from its
 * pool and binds each to itself and a kind. A click goes back to the strip's SelectTab, which
 * recolours the active tabs and has the area switch inputs.
 */
namespace Quarn.PhoneSystem;

/// <summary>One tab of the answer area's strip: a click switches the area to the tab's kind of input.</summary>
public sealed class AnswerTypeTab : Component
{
    public static readonly Colour NormalColour = new(0, 0, 0);
    public static readonly Colour SelectedColour = new(255, 255, 255);

    private UIButton? button;
    private UIImage? image;
    private AnswerTypeTabs? tabs;

    public UIText? Label { get; set; }

    public AnswerType Type { get; private set; }

    public UIImage? Image => image ??= GetComponent<UIImage>();

    private UIButton? Button => button ??= GetComponent<UIButton>();

    public void Bind(AnswerTypeTabs strip, AnswerType type)
    {
        tabs = strip;
        Type = type;
        Label?.Localize(ChatTexts.AnswerTypeKey(type));
        // A reused tab may still have the selected colour; ShowTabs marks the first tab after
        // binding them all.
        ShowSelected(false);
    }

    public void ShowSelected(bool selected)
    {
        if (Image is { } tint)
            tint.Colour = selected ? SelectedColour : NormalColour;
    }

    protected override void OnEnable()
    {
        if (Button is { } b)
            b.Clicked += OnClicked;
    }

    protected override void OnDisable()
    {
        if (Button is { } b)
            b.Clicked -= OnClicked;
    }

    private void OnClicked()
    {
        tabs?.SelectTab(Type);
        ShowSelected(true);
    }
}
