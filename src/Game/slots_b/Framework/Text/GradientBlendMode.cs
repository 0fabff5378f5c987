namespace Varlone;

/// <summary>How <see cref="GradientTextEffect"/> mixes its gradient into a vertex colour.</summary>
public enum GradientBlendMode
{
    Override = 0,
    Add = 1,
    Multiply = 2,
}
