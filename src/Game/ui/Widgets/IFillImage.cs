namespace UI.Widgets;

/// <summary>An image that shows a share of itself, 0 (empty) to 1 (full); the widgets that drain or fill one write it here.</summary>
public interface IFillImage
{
    /// <summary>The share shown, kept within 0 and 1.</summary>
    float FillAmount { get; set; }
}
