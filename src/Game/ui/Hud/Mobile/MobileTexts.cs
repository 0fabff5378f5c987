/*
 * Holds the keys MobileControlsTemplate passes to Localize as it builds each button; they are
 * lookup keys and not the shown text, so a changed value must also change wherever the
 * translations are stored, or the caption loses its text.
 */
namespace UI.Hud;

/// <summary>Localization keys of the touch controls' captions.</summary>
[LocalizationKeys]
public static class MobileTexts
{
    public const string Interact = "UI/Mobile/Interact";
    public const string Flip = "UI/Mobile/Flip";
    public const string Ball = "UI/Mobile/Ball";
    public const string Menu = "UI/Mobile/Menu";
    public const string TakePhoto = "UI/Mobile/TakePhoto";
    public const string SwitchCamera = "UI/Mobile/SwitchCamera";
    public const string StraightShot = "UI/Mobile/StraightShot";
    public const string CurveShot = "UI/Mobile/CurveShot";
    public const string Sprint = "UI/Mobile/Sprint";
    public const string PutTheBall = "UI/Mobile/PutTheBall";
    public const string StartShooting = "UI/Mobile/StartShooting";
    public const string Exit = "UI/Mobile/Exit";
    public const string Settings = "UI/Mobile/Settings";
}
