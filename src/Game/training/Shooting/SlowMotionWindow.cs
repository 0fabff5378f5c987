using Managers;

namespace TrainingSystem;

/// <summary>
/// The strike windows of the levels open when an animation's remaining time fits into the slow motion (scale x
/// duration). A frame rarely lands on that moment exactly, so at the opening the rest of the animation is given the
/// scale that stretches what is left to the full slow-motion duration: every window lasts the same real time at any
/// frame rate.
/// </summary>
public static class SlowMotionWindow
{
    /// <summary>Whether <paramref name="remaining"/> seconds of an animation fit into the slow motion.</summary>
    public static bool Fits(float remaining) => remaining <= SlowMotionService.Scale * SlowMotionService.Duration;

    /// <summary>The time scale that plays <paramref name="remaining"/> seconds in the slow-motion duration.</summary>
    public static float ScaleFor(float remaining) =>
        SlowMotionService.Duration > 0f && remaining > 0f ? remaining / SlowMotionService.Duration : SlowMotionService.Scale;
}
