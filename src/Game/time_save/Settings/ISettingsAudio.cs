using Managers;

namespace TimeSave.Settings;

/// <summary>What the settings set on the game's sound: the master volume and each volume channel's slider. The audio service registers under it.</summary>
public interface ISettingsAudio : IService
{
    /// <summary>Raised once the volume channels exist.</summary>
    event Action? Initialized;

    bool IsReady { get; }

    void SetMasterVolume(float sliderValue);

    /// <summary>Sets the channel named <paramref name="channel"/> from its slider; nothing for a channel there is not.</summary>
    void SetChannelFromSlider(string channel, float sliderValue);

    /// <summary>Sets the master volume and each named channel from its slider, the levels kept in one save.</summary>
    void SetLevels(float masterSliderValue, params ReadOnlySpan<(string Channel, float SliderValue)> channels);
}
