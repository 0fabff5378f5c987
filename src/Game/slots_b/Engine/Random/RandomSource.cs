namespace Varlone;

/// <summary>Where the stop positions come from.</summary>
public enum RandomSource
{
    EngineRandom = 0,
    MersenneTwister = 1,
}
