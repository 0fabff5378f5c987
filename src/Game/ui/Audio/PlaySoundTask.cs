using Managers;

namespace UI.Audio;

/// <summary>A graph task that plays the sound of id <see cref="Sound"/> once and ends at once with success.</summary>
public sealed class PlaySoundTask : ActionTask
{
    public const string NoAudio = "PlaySoundTask: there is no audio service to play the sound.";

    private IAudioManager? audio;

    /// <summary>The id of the sound record to play.</summary>
    public BBParameter<string> Sound { get; set; } = new("");

    protected override string? OnInit() => (audio = ServiceLocator.Get<IAudioManager>()) is null ? NoAudio : null;

    protected override void OnExecute()
    {
        audio?.PlayOneShot(Sound.Value ?? "");
        EndAction(true);
    }
}
