namespace Engine.UI;

/// <summary>A component told when a press it took ends, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    /// <summary>Runs when the button that pressed the object comes up.</summary>
    void OnPointerUp(PointerEvent pointer);
}
