namespace Engine.Audio;

/// <summary>An authored mixer group.</summary>
public sealed class AudioMixerGroupDefinition
{
    /// <summary>The group's name.</summary>
    public string Name { get; set; } = "";

    /// <summary>The parent group's name; none for the top group.</summary>
    public string? Parent { get; set; }

    /// <summary>The group's own level in dB, used while no exposed value overrides it.</summary>
    public float Volume { get; set; }

    /// <summary>The name under which the group's level is exposed for scripts to set; none keeps it fixed.</summary>
    public string? ExposedAs { get; set; }
}
