namespace Engine.UI;

/// <summary>A component told when a pointer leaves its object (and its children).</summary>
public interface IPointerExitHandler
{
    /// <summary>Runs when a pointer stops being over the object, or the object stops catching it.</summary>
    void OnPointerExit(PointerEvent pointer);
}
