
/*
 * Holds the player's display, audio and control settings as plain fields, whose initialisers are
 * the values a new record starts with. Check passes the bounded fields to the SaveCheck it is
 * given, each with its own limits and name, and changes none of them itself.
 */
namespace SaveLoadSystem;

/// <summary>The player's settings, the one record of <see cref="SettingsData"/>. Volumes are slider values (see the audio service).</summary>
public sealed class SettingsValues : SaveRecord
{
    public int ringColorIndex;
    public float ringOpacity = 0.5f;
    public float gradientOpacity = 1f;
    public int resolutionWidth = 1920;
    public int resolutionHeight = 1080;

    /// <summary>0 exclusive full screen, 1 full-screen window, 2 windowed.</summary>
    public int windowMode = 1;

    public int qualityIndex = 2;

    /// <summary>Frames per second; -1 lets the platform choose.</summary>
    public int targetFrameRate = -1;

    public int customOption;
    public bool vSync;
    public float masterVolume = 0.8f;
    public float musicVolume = 0.5f;
    public float sfxVolume = 0.8f;
    public float ambienceVolume = 0.8f;
    public float sensitivity = 2.5f;

    /// <summary>
    /// Taken from the type's name at compile time, so renaming SettingsData changes this id too.
    /// </summary>
    protected override string ContainerId => nameof(SettingsData);

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.InRange(ringOpacity, 0, 1, nameof(ringOpacity));
        check.InRange(gradientOpacity, 0, 1, nameof(gradientOpacity));
        check.InRange(masterVolume, 0, 1, nameof(masterVolume));
        check.InRange(musicVolume, 0, 1, nameof(musicVolume));
        check.InRange(sfxVolume, 0, 1, nameof(sfxVolume));
        check.InRange(ambienceVolume, 0, 1, nameof(ambienceVolume));
        // Sensitivity has a wider scale than the 0 to 1 sliders: its default of 2.5 would lie
        // outside their range.
        check.InRange(sensitivity, 0, 100, nameof(sensitivity));
        check.InRange(resolutionWidth, 0, 16384, nameof(resolutionWidth));
        check.InRange(resolutionHeight, 0, 16384, nameof(resolutionHeight));
        // The two indexes are given a floor of 0 but no upper limit here.
        check.AtLeast(ringColorIndex, 0, nameof(ringColorIndex));
        check.AtLeast(qualityIndex, 0, nameof(qualityIndex));
    }
}
