using Newtonsoft.Json;

namespace UI.Audio;

/// <summary>One clip of a sound record and the volume it plays at.</summary>
public sealed class SoundClipEntry
{
    /// <summary>The clip's id among the game's sounds.</summary>
    public string clip = "";

    public float volume = 1f;

    private AudioClip? found;
    private bool unresolved;

    /// <summary>
    /// The clip itself, found by its id once the record is bound, at its first read: the game's sounds are rendered at
    /// their first load, so a record bound at start-up holds no samples until it is played.
    /// </summary>
    [JsonIgnore]
    public AudioClip? Clip
    {
        get
        {
            if (unresolved)
            {
                unresolved = false;
                found = string.IsNullOrEmpty(clip) ? null : Resources.Load<AudioClip>(GameSounds.PathOf(clip));
            }

            return found;
        }

        set
        {
            found = value;
            unresolved = false;
        }
    }

    /// <summary>Has <see cref="Clip"/> found by its id at its first read, unless it is set already.</summary>
    public void Bind()
    {
        if (found is null)
            unresolved = true;
    }
}
