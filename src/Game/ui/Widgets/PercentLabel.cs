namespace UI.Widgets;

/// <summary>Shows a share as a whole percent on the text of its object.</summary>
public sealed class PercentLabel : Component
{
    public void SetPercent(float content)
    {
        if (GetComponent<UIText>() is { } text)
            text.Text = PercentText.OfShare((double)(decimal)content);
    }
}
