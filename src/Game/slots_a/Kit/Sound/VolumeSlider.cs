namespace Varlo;

/// <summary>
/// Volume controls on the sound master: steps of a tenth, sliders for the sound and music volumes, and a kit progress
/// bar that shows the sound volume and follows it however it is changed.
/// </summary>
public class VolumeSlider : Component
{
    private const float Step = 0.1f;

    public ProgressBar? volumeBar;

    /// <summary>Placed beside <see cref="volumeBar"/> by the scene; not driven from here.</summary>
    public ProgressBar? musicVolumeBar;

    public UISlider? volumeSlider;
    public UISlider? musicVolumeSlider;

    private SoundMaster? master;

    /// <summary>The live master this view follows: its kit's.</summary>
    protected virtual SoundMaster? Master => SoundMaster.Live;

    public void VolumeUp()
    {
        if (Master is { } m)
            m.SetVolume(m.Volume + Step);
    }

    public void VolumeDown()
    {
        if (Master is { } m)
            m.SetVolume(m.Volume - Step);
    }

    public void SetVolume(float volume) => Master?.SetVolume(volume);

    public void SetMusicVolume(float volume) => Master?.SetMusicVolume(volume);

    public virtual void ShowVolume(float volume) => volumeBar?.SetAmount(volume);

    protected override void Start() => WaitForMasterAsync(DestroyCancellation).Forget("waiting for the sound master");

    protected override void OnDestroy()
    {
        if (master is { IsDestroyed: false } m)
            m.VolumeChangeEvent -= ShowVolume;
    }

    private async Task WaitForMasterAsync(CancellationToken cancel)
    {
        var found = await SoundMaster.WaitForAsync(() => Master, cancel);
        master = found;
        ShowVolume(found.Volume);
        volumeSlider?.SetValueWithoutNotify(found.Volume);
        musicVolumeSlider?.SetValueWithoutNotify(found.MusicVolume);
        found.VolumeChangeEvent += ShowVolume;
    }
}
