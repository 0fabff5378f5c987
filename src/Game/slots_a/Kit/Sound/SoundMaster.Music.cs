namespace Varlo;

// At most one music fade exists: every music operation first cancels the last one with its completion, so a
// cancelled fade-out still stops the music and a cancelled fade-in still lands on its target.
public partial class SoundMaster
{
    private const float MusicFadeTime = 1f;

    private int musicTweenId = -1;

    /// <summary>Plays <paramref name="newMusic"/> as the music; a missing clip is ignored.</summary>
    public void SetMusicClip(AudioClip? newMusic)
    {
        if (newMusic is null)
            return;
        currentMusicClip = newMusic;
        PlayMusic();
    }

    /// <summary>Fades the current music to its target volume, starting it when needed; fades it out when music is off.</summary>
    public void PlayMusic()
    {
        if (musicSource is not { IsDestroyed: false } source || currentMusicClip is null)
            return;
        SimpleTween.Cancel(musicTweenId, true);
        float target = MusicTarget;
        if (!MusicOn)
        {
            FadeOutMusic();
            return;
        }

        if (source.IsPlaying && source.Clip == currentMusicClip)
        {
            FadeMusicTo(source.Volume, target);
        }
        else if (source.IsPlaying)
        {
            source.Stop();
            source.Clip = currentMusicClip;
            source.Play();
            FadeMusicTo(source.Volume, target);
        }
        else
        {
            source.Clip = currentMusicClip;
            source.Volume = 0f;
            source.Play();
            FadeMusicTo(0f, target);
        }
    }

    /// <summary>Fades the playing music to silence over a second, then stops it.</summary>
    public void FadeOutMusic()
    {
        SimpleTween.Cancel(musicTweenId, true);
        if (musicSource is not { IsDestroyed: false, IsPlaying: true } source)
            return;
        musicTweenId = SimpleTween.Value(SceneObject, Volume * musicFactor, 0f, MusicFadeTime)
            .SetOnUpdate(WriteMusicVolume)
            .AddCompleteCallBack(() =>
            {
                if (source.IsDestroyed)
                    return;
                source.Stop();
                source.Volume = 0f;
            })
            .ID;
    }

    public void StopMusic()
    {
        SimpleTween.Cancel(musicTweenId, true);
        if (musicSource is { IsDestroyed: false, IsPlaying: true } source)
        {
            source.Stop();
            source.Volume = 0f;
        }
    }

    private void FadeMusicTo(float from, float target)
    {
        if (from == target)
            return;
        musicTweenId = SimpleTween.Value(SceneObject, from, target, MusicFadeTime)
            .SetOnUpdate(WriteMusicVolume)
            .AddCompleteCallBack(() => WriteMusicVolume(target))
            .ID;
    }

    private void WriteMusicVolume(float value)
    {
        if (musicSource is { IsDestroyed: false })
            musicSource.Volume = value;
    }
}
