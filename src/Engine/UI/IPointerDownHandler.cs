namespace Engine.UI;

/// <summary>A component told when a button is pressed over its object; the nearest one above the hit object takes the press.</summary>
public interface IPointerDownHandler
{
    /// <summary>Runs when a button goes down over the object.</summary>
    void OnPointerDown(PointerEvent pointer);
}
