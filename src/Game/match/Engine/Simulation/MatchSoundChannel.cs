using Managers;
using UI.Audio;

namespace FootbalSystem.MatchEngine;

/// <summary>One named sound channel of a simulated match: clips from one pooled source, at least a delay apart.</summary>
public sealed class MatchSoundChannel
{
    private readonly string channelId = "Match_Ambience";
    private readonly float minDelay = 2f;
    private readonly Func<double> clock;
    private GameAudioSource? source;
    private double lastPlayTime;

    public MatchSoundChannel(string channelId, float minDelay)
        : this(channelId, minDelay, static () => Engine.Loop.Time.SinceStart)
    {
    }

    /// <summary>A channel timed by <paramref name="clock"/>, seconds of game run time.</summary>
    internal MatchSoundChannel(string channelId, float minDelay, Func<double> clock)
    {
        this.clock = clock;
        this.channelId = channelId;
        this.minDelay = minDelay;
        // Absent in headless runs without the audio service: the channel then plays nothing.
        if (ServiceLocator.TryGet<IAudioManager>(out var audio))
            source = audio.TakeSource(channelId);
    }

    public string ChannelId => channelId;

    /// <summary>Plays only when more than the delay has passed since the last play.</summary>
    public bool TryPlay(string clipId)
    {
        double now = clock();
        if (now - lastPlayTime <= minDelay)
            return false;
        lastPlayTime = now;
        source?.PlayClip(clipId);
        return true;
    }

    public void Release()
    {
        source?.ReturnToPool();
        source = null;
    }
}
