using Managers;

namespace UI.Audio;

/// <summary>Takes a named source and plays a sound on it while its scene stands; gives the source back when destroyed.</summary>
public sealed class SceneMusic : Component
{
    private GameAudioSource? source;

    public string SourceName { get; set; } = "";

    public string SoundId { get; set; } = "";

    public GameAudioSource? Source => source;

    protected override void Start()
    {
        if (ServiceLocator.Get<IAudioManager>()?.TakeSource(SourceName) is not { } taken)
            return;
        source = taken;
        source.PlayClip(SoundId);
    }

    protected override void OnDestroy()
    {
        source?.Stop();
        source?.ReturnToPool();
        source = null;
    }
}
