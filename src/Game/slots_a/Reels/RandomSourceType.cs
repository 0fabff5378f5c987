namespace Varlo;

/// <summary>The generator a <see cref="RandomGeneratorSelector"/> draws reel stops with.</summary>
public enum RandomSourceType
{
    Builtin = 0,
    MersenneTwister = 1,
}
