namespace util.NPCSystem;

/// <summary>How close an NPC is to the player; the values are stored in saves.</summary>
public enum FriendshipLevel
{
    Notr = 0,
    Familiar = 1,
    Friend = 2,
    CloseFriend = 3,
    SoulFriend = 4,
}
