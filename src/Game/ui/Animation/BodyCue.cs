namespace UI.Animation;

/// <summary>A body animation of the library started a given time after an IK animation starts.</summary>
public sealed class BodyCue
{
    public string label = "";
    public string animationName = "";

    /// <summary>Seconds after the IK animation's start.</summary>
    public float timeOffset;

    /// <summary>Set once the cue has played in the current run.</summary>
    public bool played;
}
