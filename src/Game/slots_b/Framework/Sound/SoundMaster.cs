namespace Varlone;

/// <summary>
/// Slot kit B's sound service: the looping music with its one-second fades, short clips each on a source of its own
/// (the eleventh stops the oldest), and the four sound settings kept in the preferences store. It plays as kit A's
/// master does, under kit B's names and as kit B's own single instance, so both machines can stand in one scene.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "Kit B's callers know the settings and events by these names.")]
public sealed class SoundMaster : Varlo.SoundMaster, IWindowSounds
{
    private static SoundMaster? instance;

    static SoundMaster() => ProcessStatics.OnReset(() => instance = null);

    /// <summary>Kit B's one live sound master.</summary>
    public static new SoundMaster? Instance => instance;

    /// <summary>Kit B's master while it stands; null before it is made and once it is destroyed.</summary>
    public static new SoundMaster? Live => Instance is { IsDestroyed: false } m ? m : null;

    /// <summary>The music played from the start.</summary>
    public AudioClip? defaultMusic { get => defaultMusicClip; set => defaultMusicClip = value; }

    public AudioClip? buttonClickClip { get => clickClip; set => clickClip = value; }

    public AudioClip? popupOpenClip { get => openWindowClip; set => openWindowClip = value; }

    public AudioClip? popupCloseClip { get => closeWindowClip; set => closeWindowClip = value; }

    /// <summary>Whether the settings are read at the start and written on each change.</summary>
    public bool useStoredSettings { get => saveSettings; set => saveSettings = value; }

    public event Action<float>? onVolumeChanged { add => VolumeChangeEvent += value; remove => VolumeChangeEvent -= value; }

    public event Action<float>? onMusicVolumeChanged { add => MusicVolumeChangeEvent += value; remove => MusicVolumeChangeEvent -= value; }

    /// <summary>The clip volume passed from 0 to above 0 or back; the argument tells whether it is above 0 now.</summary>
    public event Action<bool>? onSoundAudibleChanged { add => VolumeOnOffEvent += value; remove => VolumeOnOffEvent -= value; }

    public event Action<bool>? onMusicAudibleChanged { add => MusicVolumeOnOffEvent += value; remove => MusicVolumeOnOffEvent -= value; }

    public event Action<bool>? onSoundOnChanged { add => SoundOnChangeEvent += value; remove => SoundOnChangeEvent -= value; }

    public event Action<bool>? onMusicOnChanged { add => MusicOnChangeEvent += value; remove => MusicOnChangeEvent -= value; }

    protected override bool CompletesMusicFadeWhenDestroyed => false;

    public void PlayClipAt(float playDelay, AudioClip? aC, Vector3 pos, float volumeMultiplier, Action? callBack) =>
        PlayClip(playDelay, aC, pos, volumeMultiplier, callBack);

    public void PlayButtonClick(float playDelay, Action? callBack) => PlayClickClip(playDelay, callBack);

    public void PlayPopupOpen(float playDelay, Action? callBack) => PlayOpenWindowClip(playDelay, callBack);

    public void PlayPopupClose(float playDelay, Action? callBack) => PlayCloseWindowClip(playDelay, callBack);

    /// <summary>Plays <paramref name="newMusic"/> as the music; a missing clip is ignored.</summary>
    public void SetMusic(AudioClip? newMusic) => SetMusicClip(newMusic);

    public AudioSource CreateSource(Vector3 pos) => CreateAudioSource(pos);

    void IWindowSounds.PlayClip(float delay, AudioClip clip) => PlayClip(delay, clip);

    void IWindowSounds.PlayPopupOpen(float delay) => PlayPopupOpen(delay, null);

    void IWindowSounds.PlayPopupClose(float delay) => PlayPopupClose(delay, null);

    // The serving master also plays the kit's window sounds.
    protected override bool TryClaimInstance()
    {
        if (!Varlo.KitInstance.Claim(ref instance, this))
            return false;
        PopUpsController.Sounds = this;
        return true;
    }

    protected override void ReleaseInstance()
    {
        if (PopUpsController.Sounds == this)
            PopUpsController.Sounds = null;
        Varlo.KitInstance.Release(ref instance, this);
    }
}
