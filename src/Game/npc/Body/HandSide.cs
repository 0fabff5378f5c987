/*
 * Chooses a hand; GetHand treats anything but Left as right.
 */
namespace util.NPCSystem;

public enum HandSide
{
    Left = -1,
    Right = 1,
}
