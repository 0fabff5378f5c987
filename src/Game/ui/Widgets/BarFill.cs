namespace UI.Widgets;

/// <summary>A fill shown by a progress bar whose range is taken as 0..1.</summary>
public sealed class BarFill : IFillImage
{
    private readonly UIProgressBar bar;

    public BarFill(UIProgressBar bar)
    {
        ArgumentNullException.ThrowIfNull(bar);
        this.bar = bar;
        bar.Min = 0f;
        bar.Max = 1f;
    }

    public float FillAmount
    {
        get => bar.Value;
        set => bar.Value = float.IsNaN(value) ? 0f : value;
    }
}
