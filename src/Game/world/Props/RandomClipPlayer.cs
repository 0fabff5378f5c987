namespace WorldInteractionSystem;

/// <summary>Plays one clip drawn from its list when it starts.</summary>
public sealed class RandomClipPlayer : Component
{
    public AudioSource? source;
    public List<AudioClip> clips = [];

    protected override void Start()
    {
        if (source is null || clips.Count == 0)
            return;
        source.Clip = clips[Random.Shared.Next(clips.Count)];
        source.Play();
    }
}
