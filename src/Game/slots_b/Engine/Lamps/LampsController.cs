namespace Varlone;

/// <summary>
/// The machine's and the wheel's lamps: kit A's lamp routine under kit B's names. Every lamp, the last one
/// included, can be drawn by the random sparkle.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "Other components write the lamps' mode and sprite by these names.")]
public sealed class LampsController : Varlo.LampsController
{
    /// <summary>The pattern wanted now; the routine follows a change within one step.</summary>
    public LampsMode mode
    {
        get => (LampsMode)flashMode;
        set => flashMode = (Varlo.LampsFlashMode)value;
    }

    /// <summary>The image of a lit lamp, laid over each lamp below this object at start.</summary>
    public Engine.Rendering.Sprite? onSprite
    {
        get => lampOnSprite;
        set => lampOnSprite = value;
    }

    /// <summary>The pattern the routine ran last.</summary>
    public LampsMode LastLampsMode => (LampsMode)LastMode;

    public bool IsValidLamp(int i) => i >= 0 && i < lamps.Count;

    public void SwitchAllOff() => AllOff();

    public void SwitchAllOn() => AllOn();
}
