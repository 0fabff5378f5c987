using Managers;
using UI.Audio;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>A training world's background sound: taken from the audio service's pool while the world stands.</summary>
public sealed class TrainingAmbience : Component, IInGameWorldListener
{
    /// <summary>The audio source register name the sound is taken under.</summary>
    public string SourceName = "TrainingAmbience";

    public string ClipName = "MapDayAmbience";

    public GameAudioSource? Source { get; private set; }

    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct() => Play();

    public void OnWorldDeconstruct() => Stop();

    public void Play()
    {
        Source = ServiceLocator.Get<IAudioManager>()?.TakeSource(SourceName);
        if (Source is null)
            return;
        Source.SetClip(ClipName, 1f);
        Source.PlayCurrent();
    }

    /// <summary>Gives the source back to the pool; nothing when none is playing.</summary>
    public void Stop()
    {
        if (Source is null)
            return;
        Source.ReturnToPool();
        Source = null;
    }
}
