using IntroSelectionSystem.Arguments;
using IntroSelectionSystem.UI;
using Managers;
using UI.Audio;

namespace IntroSelectionSystem;

/// <summary>
/// The onboarding's music and confirmation sounds: one of the music clips, picked at random, plays on the music
/// source from the start; confirming the choices stops it and plays every confirmation sound.
/// </summary>
public sealed class OnboardingAudio : Component
{
    /// <summary>The register name of the onboarding's music source.</summary>
    public const string MusicSourceName = "onboarding";

    public static readonly string[] DefaultMusic = ["OnboardingMusicA", "OnboardingMusicB"];
    public static readonly string[] DefaultConfirmation = ["OnboardingConfirm", "OnboardingCheer"];

    private GameAudioSource? music;
    private OnboardingView? subscribed;

    public OnboardingView? View { get; set; }

    public IList<string> MusicClips { get; set; } = DefaultMusic;

    public IReadOnlyList<string> ConfirmationSounds { get; set; } = DefaultConfirmation;

    /// <summary>The clip picked for this visit (none while no clip is set).</summary>
    public string? CurrentMusic { get; private set; }

    public GameAudioSource? MusicSource => music;

    protected override void Start()
    {
        CurrentMusic = MusicClips.PickRandom();
        if (CurrentMusic is null || ServiceLocator.Get<IAudioManager>()?.TakeSource(MusicSourceName) is not { } source)
            return;
        music = source;
        music.PlayClip(CurrentMusic);
    }

    protected override void OnEnable()
    {
        subscribed = View;
        subscribed?.AddSelectionConfirmed(OnConfirmed);
    }

    protected override void OnDisable()
    {
        subscribed?.RemoveSelectionConfirmed(OnConfirmed);
        subscribed = null;
    }

    protected override void OnDestroy()
    {
        music?.Stop();
        music?.ReturnToPool();
        music = null;
    }

    private void OnConfirmed(SelectionArguments arguments)
    {
        music?.Stop();
        if (ServiceLocator.Get<IAudioManager>() is not { } audio)
            return;
        foreach (string sound in ConfirmationSounds)
            audio.PlayOneShot(sound);
    }
}
