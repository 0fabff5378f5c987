namespace Engine.UI;

/// <summary>A component told when a pointer comes over its object (or a child of it).</summary>
public interface IPointerEnterHandler
{
    /// <summary>Runs when a pointer starts being over the object.</summary>
    void OnPointerEnter(PointerEvent pointer);
}
