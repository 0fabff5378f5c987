namespace Varlone;

/// <summary>Sets a label's text when the label exists.</summary>
public static class TextHelper
{
    public static void SetText(UIText? text, string textString)
    {
        if (text is not null)
            text.Text = textString;
    }
}
