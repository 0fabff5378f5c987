namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>A hand of the player.</summary>
public enum Hand
{
    Left = -1,
    Right = 1,
}
