namespace Engine.Audio;

/// <summary>One group of a mixer: sources routed to it are scaled by its level and those of its parents.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent, float volumeDb, string? exposedAs)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        AuthoredVolumeDb = volumeDb;
        ExposedParameter = exposedAs;
    }

    /// <summary>The mixer the group belongs to.</summary>
    public AudioMixer Mixer { get; }

    /// <summary>The group's name.</summary>
    public string Name { get; }

    /// <summary>The parent group, or null for the top group.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>The authored level in dB, used while no exposed value overrides it.</summary>
    public float AuthoredVolumeDb { get; }

    /// <summary>The name of the exposed level parameter, or null when the level is fixed.</summary>
    public string? ExposedParameter { get; }

    /// <summary>The level in dB now: the exposed override when set, else the authored level.</summary>
    public float VolumeDb => ExposedParameter != null && Mixer.TryGetOverride(ExposedParameter, out float db) ? db : AuthoredVolumeDb;

    /// <summary>The linear gain of this group and every parent together.</summary>
    public float Gain
    {
        get
        {
            float gain = 1f;
            for (var group = this; group != null; group = group.Parent)
                gain *= Decibels.ToGain(group.VolumeDb);
            return gain;
        }
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Mixer.Name}/{Name}";
}
