namespace Engine.Audio;

/// <summary>
/// A mixer: groups in a tree, each with a level in dB, some of them exposed by name so that scripts set them
/// (<see cref="SetFloat"/>) and can clear the setting again (<see cref="ClearFloat"/>) to return to the authored level.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerGroup> groups = [];
    private readonly List<AudioMixerSnapshot> snapshots = [];
    private readonly Dictionary<string, AudioMixerGroup> exposed = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> overrides = new(StringComparer.Ordinal);

    /// <summary>An empty mixer named <paramref name="name"/>.</summary>
    public AudioMixer(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    /// <summary>The mixer's name.</summary>
    public string Name { get; }

    /// <summary>The groups, in the order they were added.</summary>
    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    /// <summary>The snapshots, in the order they were added.</summary>
    public IReadOnlyList<AudioMixerSnapshot> Snapshots => snapshots;

    /// <summary>Builds the mixer of <paramref name="definition"/>.</summary>
    /// <exception cref="InvalidDataException">When a group has no name, repeats a name or exposed parameter, or names a parent not defined before it.</exception>
    public static AudioMixer FromDefinition(AudioMixerDefinition definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        if (string.IsNullOrEmpty(definition.Name))
            throw new InvalidDataException("A mixer needs a name.");
        var mixer = new AudioMixer(definition.Name);
        foreach (var group in definition.Groups)
            mixer.AddGroup(group.Name, group.Parent, group.Volume, group.ExposedAs);
        foreach (var snapshot in definition.Snapshots)
            mixer.AddSnapshot(snapshot);
        return mixer;
    }

    /// <summary>Adds a group under <paramref name="parent"/> (a group added before), at <paramref name="volumeDb"/>, exposed as <paramref name="exposedAs"/>.</summary>
    /// <exception cref="InvalidDataException">When the name is empty or taken, the parent unknown or the exposed name taken.</exception>
    public AudioMixerGroup AddGroup(string name, string? parent = null, float volumeDb = 0f, string? exposedAs = null)
    {
        if (string.IsNullOrEmpty(name))
            throw new InvalidDataException($"A group of mixer {Name} has no name.");
        if (FindGroup(name) != null)
            throw new InvalidDataException($"Mixer {Name} has two groups named {name}.");
        AudioMixerGroup? parentGroup = null;
        if (!string.IsNullOrEmpty(parent) && (parentGroup = FindGroup(parent)) is null)
            throw new InvalidDataException($"Group {name} of mixer {Name} names the parent {parent}, which is not defined before it.");
        if (!string.IsNullOrEmpty(exposedAs) && exposed.ContainsKey(exposedAs))
            throw new InvalidDataException($"Mixer {Name} exposes {exposedAs} twice.");
        var group = new AudioMixerGroup(this, name, parentGroup, volumeDb, string.IsNullOrEmpty(exposedAs) ? null : exposedAs);
        groups.Add(group);
        if (group.ExposedParameter != null)
            exposed[group.ExposedParameter] = group;
        return group;
    }

    /// <summary>Adds a snapshot named <paramref name="name"/>.</summary>
    public AudioMixerSnapshot AddSnapshot(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var snapshot = new AudioMixerSnapshot(this, name);
        snapshots.Add(snapshot);
        return snapshot;
    }

    /// <summary>The first group named <paramref name="name"/>, or null.</summary>
    public AudioMixerGroup? FindGroup(string name) => groups.FirstOrDefault(g => g.Name == name);

    /// <summary>The first snapshot named <paramref name="name"/>, or null.</summary>
    public AudioMixerSnapshot? FindSnapshot(string name) => snapshots.FirstOrDefault(s => s.Name == name);

    /// <summary>Sets the exposed parameter <paramref name="name"/> to <paramref name="db"/>; false when the mixer exposes no such parameter.</summary>
    public bool SetFloat(string name, float db)
    {
        if (!exposed.ContainsKey(name) || !float.IsFinite(db))
            return false;
        overrides[name] = db;
        return true;
    }

    /// <summary>The current value of the exposed parameter <paramref name="name"/> (set, or authored); false when there is no such parameter.</summary>
    public bool GetFloat(string name, out float db)
    {
        if (exposed.TryGetValue(name, out var group))
        {
            db = group.VolumeDb;
            return true;
        }

        db = 0f;
        return false;
    }

    /// <summary>Clears what was set on <paramref name="name"/>, so the authored level applies again; false when there is no such parameter.</summary>
    public bool ClearFloat(string name)
    {
        if (!exposed.ContainsKey(name))
            return false;
        overrides.Remove(name);
        return true;
    }

    internal bool TryGetOverride(string name, out float db) => overrides.TryGetValue(name, out db);
}
