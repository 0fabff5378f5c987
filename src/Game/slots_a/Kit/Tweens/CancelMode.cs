namespace Varlo;

/// <summary>What a cancelled tween's current value becomes.</summary>
public enum CancelMode
{
    ResetToStart,
    JumpToEnd,
    KeepCurrent,
}
