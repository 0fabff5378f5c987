namespace IntroSelectionSystem;

/// <summary>A section whose choice the arrow keys (the d-pad, the stick) make while none of the onboarding's controls is focused.</summary>
public interface IArrowChoice
{
    /// <summary>Moves the choice one step; false when that direction chooses nothing here.</summary>
    bool Navigate(MoveDirection direction);
}
