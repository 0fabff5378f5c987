namespace FootbalSystem.MatchEngine;

/// <summary>How far the end point is pushed past the aim, and the power meter's period in seconds.</summary>
public struct ShotKickSettings
{
    public float overshoot;
    public float powerCycle;
}
