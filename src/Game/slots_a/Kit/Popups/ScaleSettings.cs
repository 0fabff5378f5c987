namespace Varlo;

/// <summary>A window scale: about which pivot, over how long.</summary>
public class ScaleSettings
{
    public ScalePivot pivot = ScalePivot.CenterXY;
    public float time = 0.2f;
}
