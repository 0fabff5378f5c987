namespace UI.Animation;

/// <summary>One move of an IK animation: which point runs along which path, and its delays in seconds.</summary>
public sealed class IkPointMove
{
    public string pointName = "";
    public string splineName = "";
    public float preDelay;
    public float comebackDelay;
    public float replayDelay;
}
