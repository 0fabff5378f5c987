namespace UI.Audio;

/// <summary>A sound a world plays through its <see cref="AudioLookupNotifier"/>.</summary>
public sealed class WorldSoundEntry
{
    public string soundId = "";
    public bool playOnConstruct;
}
