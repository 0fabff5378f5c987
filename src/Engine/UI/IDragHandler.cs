namespace Engine.UI;

/// <summary>
/// A component that can be dragged: the nearest one above the pressed object takes a left press that moves past the
/// drag threshold. A drag that began ends the press without a click.
/// </summary>
public interface IDragHandler
{
    /// <summary>Runs once when the pointer has moved far enough with the button held.</summary>
    void OnBeginDrag(PointerEvent pointer);

    /// <summary>Runs in every frame of the drag in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    /// <summary>Runs when the button comes up (or the object goes away) after a drag began.</summary>
    void OnEndDrag(PointerEvent pointer);
}
