namespace Varlo;

/// <summary>The phase of a pointer update, numbered as touch screens report them.</summary>
public enum TouchPhase
{
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
    Canceled = 4,
}
