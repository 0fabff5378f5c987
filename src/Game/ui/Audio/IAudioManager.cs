using Managers;

namespace UI.Audio;

/// <summary>The game's sound service: pooled sources, sound records by id, and volumes as slider values on the mixer.</summary>
public interface IAudioManager : IManager
{
    float MasterVolumeDb { get; }

    /// <summary>10^(max dB / 20), the top of the master slider.</summary>
    float MaxSliderValue { get; }

    /// <summary>0.0001, the bottom of every volume slider (-80 dB).</summary>
    float MinSliderValue { get; }

    float MasterSliderValue { get; }

    /// <summary>Raised once, at the end of <see cref="Setup"/>.</summary>
    event Action? Initialized;

    /// <summary>True from the end of <see cref="Setup"/> until Deinitialize.</summary>
    bool IsReady { get; }

    void RegisterSounds(IEnumerable<AudioClipSet> clips);

    void AddToSet(string setName, GameAudioSource source);

    GameAudioSource? FindSource(string sourceName);

    GameAudioSource? TakeSource(string? registerName);

    GameAudioSource? TakeSource(Transform parent, string? registerName);

    AudioClipSet? GetSound(string clip);

    /// <summary>
    /// Renders the clips of the library <paramref name="libraryName"/>'s sound records on another thread, so that their
    /// first plays make nothing on the loop; a world calls it as it loads.
    /// </summary>
    Task RenderAheadAsync(string libraryName);

    AudioMixerSnapshot? GetSnapshot(string snapshot);

    List<GameAudioSource>? GetSet(string setName);

    VolumeChannel? GetVolumeChannel(string groupName);

    void Setup(Transform root);

    void PauseAll();

    void PauseSource(string source);

    void PlaySource(string source);

    void PlaySource(string source, string clip);

    void RemoveFromSet(string setName, GameAudioSource source);

    void ResumeAll();

    void ResumeSource(string source);

    void SetMasterVolume(float sliderValue);

    void PlayOneShot(string clip);

    void PlayOneShot(string clip, Transform position);

    void PlayOneShot(string clip, Vector3 position);

    void StopSource(string source);
}
