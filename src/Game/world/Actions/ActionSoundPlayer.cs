using Managers;
using UI.Audio;

namespace WorldInteractionSystem;

/// <summary>Two sound clips of a toggle action, played at a place: the first on opening, the second on closing.</summary>
public sealed class ActionSoundPlayer
{
    public string firstClip = "";
    public string secondClip = "";
    public Transform? at;

    public void PlayFirst() => Play(firstClip);

    public void PlaySecond() => Play(secondClip);

    private void Play(string clip)
    {
        if (clip.Length == 0 || ServiceLocator.Get<IAudioManager>() is not { } audio)
            return;
        if (at != null)
            audio.PlayOneShot(clip, at);
        else
            audio.PlayOneShot(clip);
    }
}
