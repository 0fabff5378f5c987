namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>The attachment points of the player's body.</summary>
public enum HoldSocket
{
    LeftHand = 0,
    RightHand = 1,
    Prop = 2,
    Spare = 3,
}
