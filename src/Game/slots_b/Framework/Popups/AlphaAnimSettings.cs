namespace Varlone;

/// <summary>A window fade's length.</summary>
public sealed class AlphaAnimSettings
{
    public float time = 0.2f;

    internal Varlo.AlphaSettings ForCore() => new() { time = time };
}
