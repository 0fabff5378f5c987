namespace Varlo;

/// <summary>A window fade's length.</summary>
public sealed class AlphaSettings
{
    public float time = 0.2f;
}
