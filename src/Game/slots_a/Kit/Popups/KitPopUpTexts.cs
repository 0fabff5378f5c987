/*
 * Holds the keys that KitPopUps hands to the localization calls when it builds its windows; no
 * displayed text is stored here, so a changed key needs a matching entry in the translations.
 */
namespace Varlo;

/// <summary>The localization keys of the kit's own popup windows.</summary>
[LocalizationKeys]
public static class KitPopUpTexts
{
    public const string Yes = "UI/Casino/SpinGame/PopUp/Yes";
    public const string No = "UI/Casino/SpinGame/PopUp/No";
    public const string Cancel = "UI/Casino/SpinGame/PopUp/Cancel";
    public const string Close = "UI/Casino/SpinGame/PopUp/Close";
    public const string Volume = "UI/Casino/SpinGame/PopUp/Volume";
    public const string VolumeUp = "UI/Casino/SpinGame/PopUp/VolumeUp";
    public const string VolumeDown = "UI/Casino/SpinGame/PopUp/VolumeDown";
    public const string Loading = "UI/Casino/SpinGame/PopUp/Loading";
    /// <summary>
    /// The on and off pairs are translated while the volume window is being built and reach the
    /// switch as finished strings, not as keys.
    /// </summary>
    public const string SoundOn = "UI/Casino/SpinGame/PopUp/SoundOn";
    public const string SoundOff = "UI/Casino/SpinGame/PopUp/SoundOff";
    public const string MusicOn = "UI/Casino/SpinGame/PopUp/MusicOn";
    public const string MusicOff = "UI/Casino/SpinGame/PopUp/MusicOff";
    public const string MusicVolume = "UI/Casino/SpinGame/PopUp/MusicVolume";
    public const string Muted = "UI/Casino/SpinGame/PopUp/Muted";
}
