namespace UI.Animation;

/// <summary>A named path an IK point can move along, with the time one run takes and what happens at its end.</summary>
public sealed class IkSpline
{
    public string name = "";
    public SplineContainer? spline;

    /// <summary>Seconds of one run.</summary>
    public float duration = 1f;

    public SplineLoopMode loopMode;
}
