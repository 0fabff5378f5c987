namespace Varlone;

/// <summary>How a window's panel comes in or goes out.</summary>
public enum WindowAnimType
{
    AlphaFade,
    Move,
    Scale,
}
