namespace Engine.Timeline;

/// <summary>A component that plays the animations an <see cref="AnimationTrack"/> bound to its object names.</summary>
public interface ITimelineAnimationTarget
{
    /// <summary>Starts the animation <paramref name="animationId"/>, as playback enters a clip that names it.</summary>
    void PlayTimelineAnimation(string animationId);

    /// <summary>Playback left the track's clips, or the track let go of its object: the animation the clip started ends.</summary>
    void StopTimelineAnimation();
}
