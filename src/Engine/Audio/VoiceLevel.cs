namespace Engine.Audio;

/// <summary>What a device is given for one voice.</summary>
/// <param name="Gain">Linear gain, 0 silent, 1 as recorded (the mixer can ask for more).</param>
/// <param name="Pan">-1 left, 0 centre, 1 right.</param>
/// <param name="Pitch">Playback speed, 1 as recorded.</param>
public readonly record struct VoiceLevel(float Gain, float Pan, float Pitch);
