namespace UI.Widgets;

/// <summary>A scrollbar's position, 0 (start) to 1 (end), as the widgets that drive one read and write it.</summary>
public interface IScrollbar
{
    float Value { get; set; }
}
