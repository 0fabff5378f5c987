namespace Varlo;

/// <summary>A window fade's length.</summary>
public class AlphaSettings
{
    public float time = 0.2f;
}
