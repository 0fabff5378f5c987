namespace Engine.UI;

/// <summary>A component told when its object is clicked: pressed and released over it without a drag in between.</summary>
public interface IPointerClickHandler
{
    /// <summary>Runs on release of a click on the object; <see cref="PointerEvent.Button"/> says which button.</summary>
    void OnPointerClick(PointerEvent pointer);
}
