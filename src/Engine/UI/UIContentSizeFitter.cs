namespace Engine.UI;

/// <summary>Sizes its rect to its content's preferred size (its layout group's children, or its text) at every layout.</summary>
public sealed class UIContentSizeFitter : Component
{
    private FitMode horizontal;
    private FitMode vertical;

    /// <summary>How the width is set.</summary>
    public FitMode HorizontalFit { get => horizontal; set => SetLayoutField(ref horizontal, value); }

    /// <summary>How the height is set.</summary>
    public FitMode VerticalFit { get => vertical; set => SetLayoutField(ref vertical, value); }
}
