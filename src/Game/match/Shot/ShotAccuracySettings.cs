namespace FootbalSystem.MatchEngine;

/// <summary>Ring sizes in screen pixels and the accuracy (0..1) they are chosen by.</summary>
public struct ShotAccuracySettings
{
    public float maxRingSize;
    public float minRingSize;
    public float lowPowerShrink;
    public float accuracy;
}
