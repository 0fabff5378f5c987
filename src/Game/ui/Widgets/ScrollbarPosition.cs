namespace UI.Widgets;

/// <summary>A UI scrollbar's handle as the position the scroll widgets read and write (0 at its start, 1 at its end).</summary>
public sealed class ScrollbarPosition(UIScrollbar bar) : IScrollbar
{
    public float Value
    {
        get => bar.Value;
        set => bar.Value = value;
    }
}
