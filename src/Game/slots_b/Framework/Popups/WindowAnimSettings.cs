using System.Numerics;

namespace Varlone;

/// <summary>The show and hide animations of a window, and where the popup manager places its panel when it creates it.</summary>
public sealed class WindowAnimSettings
{
    public WindowAnimType inAnim = WindowAnimType.AlphaFade;
    public WindowAnimType outAnim = WindowAnimType.AlphaFade;
    public MoveAnimSettings? inMove;
    public MoveAnimSettings? outMove;
    public ScaleAnimSettings? inScale;
    public ScaleAnimSettings? outScale;
    public AlphaAnimSettings inAlpha = new();
    public AlphaAnimSettings outAlpha = new();
    public WindowPosition instantiatePosition = WindowPosition.LeftMiddleOut;
    public Vector2 customPosition;
    public EaseAnim inEase = EaseAnim.EaseLinear;
    public EaseAnim outEase = EaseAnim.EaseLinear;

    public WindowAnimSettings()
    {
    }

    public WindowAnimSettings(MoveAnimSettings inMove, MoveAnimSettings outMove)
    {
        inAnim = outAnim = WindowAnimType.Move;
        this.inMove = inMove;
        this.outMove = outMove;
    }

    public WindowAnimSettings(ScaleAnimSettings inScale, ScaleAnimSettings outScale)
    {
        inAnim = outAnim = WindowAnimType.Scale;
        this.inScale = inScale;
        this.outScale = outScale;
    }

    public WindowAnimSettings(AlphaAnimSettings inAlpha, AlphaAnimSettings outAlpha)
    {
        this.inAlpha = inAlpha;
        this.outAlpha = outAlpha;
    }

    // The animating core reads kit A's record of the same fields.
    internal Varlo.WindowAnimationSettings ForCore() => new()
    {
        inAnimation = (Varlo.WindowAnimationKind)inAnim,
        outAnimation = (Varlo.WindowAnimationKind)outAnim,
        inMove = inMove?.ForCore(),
        outMove = outMove?.ForCore(),
        inScale = inScale?.ForCore(),
        outScale = outScale?.ForCore(),
        inAlpha = inAlpha.ForCore(),
        outAlpha = outAlpha.ForCore(),
        instantiatePosition = (Varlo.WindowPosition)instantiatePosition,
        customPosition = customPosition,
        inEase = (Varlo.EaseKind)inEase,
        outEase = (Varlo.EaseKind)outEase,
    };
}
