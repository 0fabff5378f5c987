namespace Engine.UI;

/// <summary>The look a selectable takes now.</summary>
public enum SelectionState
{
    /// <summary>At rest.</summary>
    Normal,
    /// <summary>A pointer is over it.</summary>
    Highlighted,
    /// <summary>Held down by a pointer or by a confirm.</summary>
    Pressed,
    /// <summary>Selected by navigation, with the selection shown.</summary>
    Selected,
    /// <summary>Not interactable.</summary>
    Disabled,
}
