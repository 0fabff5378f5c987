namespace Engine.UI;

/// <summary>How a <see cref="UIContentSizeFitter"/> sizes one axis.</summary>
public enum FitMode
{
    /// <summary>Left as the rect says.</summary>
    Unconstrained,
    /// <summary>The content's preferred size.</summary>
    PreferredSize,
}
