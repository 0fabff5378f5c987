namespace UI.Audio;

/// <summary>The authored audio settings, the resource "AudioConfig": the mixer, the sound libraries, the channels and the pool sizes.</summary>
public sealed class AudioConfig
{
    public AudioMixerDefinition mixer = new();
    public List<SoundLibrary> libraries = [];

    /// <summary>The loudest master level a slider may set; the slider's top is 10^(maxVolumeDb / 20).</summary>
    public float maxVolumeDb;

    public VolumeChannelSet channels = new();

    /// <summary>Names of the mixer's snapshots the service offers.</summary>
    public List<string> snapshots = [];

    public int initialPoolSize = 8;

    /// <summary>Cap of the source pool; -1 means no cap.</summary>
    public int maxPoolSize = -1;
}
