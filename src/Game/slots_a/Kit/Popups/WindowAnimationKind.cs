namespace Varlo;

/// <summary>How a window's panel comes in or goes out.</summary>
public enum WindowAnimationKind
{
    AlphaFade,
    Move,
    Scale,
}
