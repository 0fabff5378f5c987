/*
 * Waits for a live master, subscribes to its change events, then raises the initial lists once
 * with the values of that moment; later changes go out on the changed lists. Controls must
 * therefore be on the initial lists before the wait ends, at least one frame after Start. The
 * toggles and setters go the other way and look the master up on each call, doing nothing while
 * there is none.
 */
namespace Varlo;

/// <summary>
/// Relays the sound master's settings to the controls bound to it: the volumes, and whether sound and music are
/// audible (switched on and above 0), so a switch follows both the on/off setting and the volume crossing 0.
/// </summary>
public class SoundSettingsView : Component
{
    public readonly ListenerList<Action<float>> initialVolumeEvent = new(allowDuplicates: true);
    public readonly ListenerList<Action<float>> initialMusicVolumeEvent = new(allowDuplicates: true);
    public readonly ListenerList<Action<bool>> initialSoundStateEvent = new(allowDuplicates: true);
    public readonly ListenerList<Action<bool>> initialMusicStateEvent = new(allowDuplicates: true);
    public readonly ListenerList<Action<float>> volumeChangedEvent = new(allowDuplicates: true);
    public readonly ListenerList<Action<float>> musicVolumeChangedEvent = new(allowDuplicates: true);
    public readonly ListenerList<Action<bool>> soundStateChangedEvent = new(allowDuplicates: true);
    public readonly ListenerList<Action<bool>> musicStateChangedEvent = new(allowDuplicates: true);

    /// <summary>
    /// The master subscribed to, null until the wait ends; kept so that OnDestroy unsubscribes from
    /// this one even if Master gives another by then.
    /// </summary>
    private SoundMaster? master;

    /// <summary>The live master this view follows: its kit's.</summary>
    protected virtual SoundMaster? Master => SoundMaster.Live;

    /// <summary>
    /// Flips the setting, not the audible state: with sound on at volume 0 it switches sound off,
    /// and listeners get false again.
    /// </summary>
    public void ToggleSound()
    {
        if (Master is { } m)
            m.SetSoundOn(!m.SoundOn);
    }

    public void ToggleMusic()
    {
        if (Master is { } m)
            m.SetMusicOn(!m.MusicOn);
    }

    public void SetVolume(float volume) => Master?.SetVolume(volume);

    public void SetMusicVolume(float volume) => Master?.SetMusicVolume(volume);

    protected override void Start() => WaitForMasterAsync(DestroyCancellation).Forget("waiting for the sound master");

    protected override void OnDestroy()
    {
        if (master is not { IsDestroyed: false } m)
            return;
        m.VolumeChangeEvent -= OnVolume;
        m.MusicVolumeChangeEvent -= OnMusicVolume;
        m.VolumeOnOffEvent -= OnVolumeOnOff;
        m.MusicVolumeOnOffEvent -= OnMusicVolumeOnOff;
        m.SoundOnChangeEvent -= OnSoundOn;
        m.MusicOnChangeEvent -= OnMusicOn;
    }

    private async Task WaitForMasterAsync(CancellationToken cancel)
    {
        var found = await SoundMaster.WaitForAsync(() => Master, cancel);
        // A master is live from its Awake but loads its settings in its Start; the extra frame
        // leaves time for that before they are read below.
        await Wait.NextFrame(cancel);

        // Set before subscribing, because the on/off handlers read it.
        master = found;
        found.VolumeChangeEvent += OnVolume;
        found.MusicVolumeChangeEvent += OnMusicVolume;
        found.VolumeOnOffEvent += OnVolumeOnOff;
        found.MusicVolumeOnOffEvent += OnMusicVolumeOnOff;
        found.SoundOnChangeEvent += OnSoundOn;
        found.MusicOnChangeEvent += OnMusicOn;
        Raise(initialVolumeEvent, found.Volume);
        Raise(initialMusicVolumeEvent, found.MusicVolume);
        Raise(initialSoundStateEvent, found.SoundOn && found.Volume > 0f);
        Raise(initialMusicStateEvent, found.MusicOn && found.MusicVolume > 0f);
    }

    private void OnVolume(float volume) => Raise(volumeChangedEvent, volume);

    private void OnMusicVolume(float volume) => Raise(musicVolumeChangedEvent, volume);

    /// <summary>
    /// The master updates its properties before it raises events, so the other half of the
    /// condition is current: volume going from 0 to 0.5 with sound off gives false.
    /// </summary>
    private void OnVolumeOnOff(bool on) => Raise(soundStateChangedEvent, on && master!.SoundOn);

    private void OnSoundOn(bool on) => Raise(soundStateChangedEvent, on && master!.Volume > 0f);

    /// <summary>
    /// Without a separate music volume, SetVolume moves both volumes, so one change to 0 reports
    /// false for sound and music alike.
    /// </summary>
    private void OnMusicVolumeOnOff(bool on) => Raise(musicStateChangedEvent, on && master!.MusicOn);

    private void OnMusicOn(bool on) => Raise(musicStateChangedEvent, on && master!.MusicVolume > 0f);

    private static void Raise<T>(ListenerList<Action<T>> listeners, T value) => listeners.ForEach(value, static (listener, v) => listener(v));
}
