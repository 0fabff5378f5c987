namespace UI.Audio;

/// <summary>The volume channels of the audio configuration.</summary>
public sealed class VolumeChannelSet
{
    public List<VolumeChannel> channels = [];

    /// <summary>The first channel named <paramref name="channelName"/>, or null.</summary>
    public VolumeChannel? Get(string channelName) => channels.FirstOrDefault(c => c.name == channelName);

    public void LoadAll(AudioMixer mixer, Action<string>? refreshSources)
    {
        foreach (var channel in channels)
        {
            channel.Bind(mixer);
            channel.Load(refreshSources);
        }
    }
}
