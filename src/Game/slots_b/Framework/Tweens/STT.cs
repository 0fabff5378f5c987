namespace Varlone;

/// <summary>What a tween drives: a float, a vector handed to its callback, or a vector written into its owner's world position.</summary>
public enum STT
{
    FloatTween,
    Vector3Tween,
    Vector3TweenMove,
}
