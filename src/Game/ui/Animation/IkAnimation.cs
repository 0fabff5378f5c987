namespace UI.Animation;

/// <summary>A named motion of IK targets: points moved along paths, with body animations cued on the way.</summary>
public sealed class IkAnimation
{
    public string name = "";
    public IkPointMove[] moves = [];
    public BodyCue[] cues = [];
}
