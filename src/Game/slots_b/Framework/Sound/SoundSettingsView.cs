namespace Varlone;

/// <summary>
/// The sound settings panel: relays kit B's sound master's volumes, and whether sound and music are audible (switched
/// on and above 0), to the controls the scene binds, once at the start and on every change.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "Kit B's scenes bind the panel's events by these names.")]
public sealed class SoundSettingsView : Varlo.SoundSettingsView
{
    public ListenerList<Action<float>> onVolume => volumeChangedEvent;

    public ListenerList<Action<float>> onMusicVolume => musicVolumeChangedEvent;

    public ListenerList<Action<bool>> onSoundActive => soundStateChangedEvent;

    public ListenerList<Action<bool>> onMusicActive => musicStateChangedEvent;

    public ListenerList<Action<float>> volumeAtStart => initialVolumeEvent;

    public ListenerList<Action<float>> musicVolumeAtStart => initialMusicVolumeEvent;

    public ListenerList<Action<bool>> soundActiveAtStart => initialSoundStateEvent;

    public ListenerList<Action<bool>> musicActiveAtStart => initialMusicStateEvent;

    protected override Varlo.SoundMaster? Master => SoundMaster.Live;
}
