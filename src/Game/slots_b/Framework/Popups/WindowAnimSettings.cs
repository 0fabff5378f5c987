namespace Varlone;

/// <summary>
/// The show and hide animations of a window, and where the popup manager places its panel when it creates it: kit A's
/// record, with the kind and ease fields under this kit's names and types.
/// </summary>
public sealed class WindowAnimSettings : Varlo.WindowAnimationSettings
{
    public WindowAnimSettings()
    {
    }

    public WindowAnimSettings(MoveAnimSettings inMove, MoveAnimSettings outMove)
        : base(inMove, outMove)
    {
    }

    public WindowAnimSettings(ScaleAnimSettings inScale, ScaleAnimSettings outScale)
        : base(inScale, outScale)
    {
    }

    public WindowAnimSettings(AlphaAnimSettings inAlpha, AlphaAnimSettings outAlpha)
        : base(inAlpha, outAlpha)
    {
    }

#pragma warning disable IDE1006 // named as the template's record fields they stand for
    public WindowAnimType inAnim
    {
        get => (WindowAnimType)inAnimation;
        set => inAnimation = (Varlo.WindowAnimationKind)value;
    }

    public WindowAnimType outAnim
    {
        get => (WindowAnimType)outAnimation;
        set => outAnimation = (Varlo.WindowAnimationKind)value;
    }

    public new EaseAnim inEase
    {
        get => (EaseAnim)base.inEase;
        set => base.inEase = (Varlo.EaseKind)value;
    }

    public new EaseAnim outEase
    {
        get => (EaseAnim)base.outEase;
        set => base.outEase = (Varlo.EaseKind)value;
    }
#pragma warning restore IDE1006
}
