namespace util.DialogSystem.UI;

/// <summary>What follows the text while it is typed: its own preferred height, a scroll area, an auto-scroll.</summary>
public sealed class TypewriterLayoutOptions
{
    public bool ResizeToText { get; set; }

    public UIScrollView? ScrollRect { get; set; }

    public AutoScrollRect? AutoScroll { get; set; }
}
