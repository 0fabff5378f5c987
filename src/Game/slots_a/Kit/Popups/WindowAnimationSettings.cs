/*
 * Holds one record per animation kind and direction; WindowAnimator reads only the record that
 * inAnimation or outAnimation selects. A constructor given moves or scales sets both kinds to
 * match its records.
 */
namespace Varlo;

/// <summary>The in and out animations of a window, and where the popup manager places its panel when it creates it.</summary>
public class WindowAnimationSettings
{
    public WindowAnimationKind inAnimation = WindowAnimationKind.AlphaFade;
    public WindowAnimationKind outAnimation = WindowAnimationKind.AlphaFade;
    /// <summary>
    /// May stay null: with the Move kind selected, the animator then starts no tween and reports
    /// the end at once, as it does for a missing scale record.
    /// </summary>
    public MoveSettings? inMove;
    public MoveSettings? outMove;
    public ScaleSettings? inScale;
    public ScaleSettings? outScale;
    public AlphaSettings inAlpha = new();
    public AlphaSettings outAlpha = new();
    public WindowPosition instantiatePosition = WindowPosition.LeftMiddleOut;
    public Vector2 customPosition;
    public EaseKind inEase = EaseKind.EaseLinear;
    public EaseKind outEase = EaseKind.EaseLinear;

    public WindowAnimationSettings()
    {
    }

    public WindowAnimationSettings(MoveSettings inMove, MoveSettings outMove)
    {
        inAnimation = outAnimation = WindowAnimationKind.Move;
        this.inMove = inMove;
        this.outMove = outMove;
    }

    public WindowAnimationSettings(ScaleSettings inScale, ScaleSettings outScale)
    {
        inAnimation = outAnimation = WindowAnimationKind.Scale;
        this.inScale = inScale;
        this.outScale = outScale;
    }

    /// <summary>
    /// The kinds need no assignment here, since their AlphaFade initialisers already select these
    /// records.
    /// </summary>
    public WindowAnimationSettings(AlphaSettings inAlpha, AlphaSettings outAlpha)
    {
        this.inAlpha = inAlpha;
        this.outAlpha = outAlpha;
    }
}
