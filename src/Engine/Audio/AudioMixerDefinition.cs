namespace Engine.Audio;

/// <summary>An authored mixer: its name, its groups (parents before children) and its snapshot names.</summary>
public sealed class AudioMixerDefinition
{
    /// <summary>The mixer's name.</summary>
    public string Name { get; set; } = "";

    /// <summary>The groups; a group names its parent, which must come before it.</summary>
    public List<AudioMixerGroupDefinition> Groups { get; set; } = [];

    /// <summary>The names of the mixer's snapshots.</summary>
    public List<string> Snapshots { get; set; } = [];
}
