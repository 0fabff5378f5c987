namespace FootbalSystem.MatchEngine;

/// <summary>Where the control point starts and how far and fast a drag may bend it.</summary>
public struct ShotCurveSettings
{
    public float curveFactor;
    public float controlFraction;
    public float minBend;
    public float maxBend;
    public float bendSpeed;
}
