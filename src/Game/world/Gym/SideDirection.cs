namespace GymSystem;

/// <summary>The side of a two-key gym minigame or of a hand.</summary>
public enum SideDirection
{
    Left = -1,
    Right = 1,
}
