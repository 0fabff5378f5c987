namespace Engine.Animation;

/// <summary>A named moment of a clip; the animator raises <see cref="Animator.EventRaised"/> with the name when a state playing the clip reaches it.</summary>
/// <param name="NormalizedTime">Where in the clip, 0 at the start and 1 at the end.</param>
/// <param name="Name">What the receivers are told.</param>
public sealed record AnimationEvent(float NormalizedTime, string Name);
