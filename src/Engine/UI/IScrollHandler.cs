namespace Engine.UI;

/// <summary>A component told when the wheel turns over its object; the nearest one above the hit object takes it.</summary>
public interface IScrollHandler
{
    /// <summary>Runs with the wheel's movement in <see cref="PointerEvent.Scroll"/>.</summary>
    void OnScroll(PointerEvent pointer);
}
