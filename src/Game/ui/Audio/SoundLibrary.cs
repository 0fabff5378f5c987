namespace UI.Audio;

/// <summary>A named group of sound records; the look-up by sound id is flat over every library.</summary>
public sealed class SoundLibrary
{
    public string name = "";
    public List<AudioClipSet> clips = [];
}
