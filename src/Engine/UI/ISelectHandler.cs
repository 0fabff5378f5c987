namespace Engine.UI;

/// <summary>A component told when the event system selects or deselects its object.</summary>
public interface ISelectHandler
{
    /// <summary>Runs when the object becomes the selected one.</summary>
    void OnSelect();

    /// <summary>Runs when another object (or none) is selected instead.</summary>
    void OnDeselect();
}
