namespace Engine.Audio;

/// <summary>A named snapshot of a mixer; it can be looked up, and holds no levels of its own.</summary>
/// <param name="Mixer">The mixer it belongs to.</param>
/// <param name="Name">The snapshot's name.</param>
public sealed record AudioMixerSnapshot(AudioMixer Mixer, string Name);
