namespace Varlone;

/// <summary>A window scale: about which pivot, over how long.</summary>
public sealed class ScaleAnimSettings
{
    public ScalePivot pivot = ScalePivot.CenterXY;
    public float time = 0.2f;

    internal Varlo.ScaleSettings ForCore() => new() { pivot = (Varlo.ScalePivot)pivot, time = time };
}
