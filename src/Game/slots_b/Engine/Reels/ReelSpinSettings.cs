namespace Varlone;

/// <summary>The machine's settings of a reel turn: the eases, times and angles of its three phases.</summary>
public sealed class ReelSpinSettings
{
    public EaseAnim inRotEase = EaseAnim.EaseOutQuad;
    public EaseAnim mainRotEase = EaseAnim.EaseLinear;
    public EaseAnim outRotEase = EaseAnim.EaseOutBack;
    public float inRotTime = 0.3f;
    public float inRotAngle = 7f;
    public float outRotTime = 0.3f;
    public float outRotAngle = 7f;
    public float mainRotateTime = 4f;

    /// <summary>Percent, 0 .. 20: the spread of each reel's main time.</summary>
    public int mainRotateTimeRandomize = 10;

    /// <summary>Keeps the values in the ranges the reels accept.</summary>
    public void Clamp()
    {
        inRotTime = Math.Clamp(inRotTime, 0f, 1f);
        inRotAngle = Math.Clamp(inRotAngle, 0f, 10f);
        outRotTime = Math.Clamp(outRotTime, 0f, 1f);
        outRotAngle = Math.Clamp(outRotAngle, 0f, 10f);
        mainRotateTimeRandomize = Math.Clamp(mainRotateTimeRandomize, 0, 20);
    }
}
