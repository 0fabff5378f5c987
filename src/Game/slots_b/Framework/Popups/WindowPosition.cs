namespace Varlone;

/// <summary>
/// Where a window's panel is placed or moved: "Out" puts its centre half a panel outside an edge of the window's
/// rectangle, "In" half a panel inside it, both at the middle of that edge.
/// </summary>
public enum WindowPosition
{
    LeftMiddleOut,
    RightMiddleOut,
    MiddleBottomOut,
    MiddleTopOut,
    LeftMiddleIn,
    RightMiddleIn,
    MiddleBottomIn,
    MiddleTopIn,
    CustomPosition,
    AsIs,
    Center,
}
