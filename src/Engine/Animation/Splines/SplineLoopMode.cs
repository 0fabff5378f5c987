namespace Engine.Animation.Splines;

/// <summary>What a spline animator does at the end of its path.</summary>
public enum SplineLoopMode
{
    /// <summary>Stops at the end; playing again starts over.</summary>
    Once,
    /// <summary>Starts over from the beginning.</summary>
    Loop,
    /// <summary>Turns back, each way taking the duration.</summary>
    PingPong,
}
