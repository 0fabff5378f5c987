namespace Engine.Testing;

/// <summary>Stands in for a machine without a sound card: the device never opens, and playing on it anyway fails the test.</summary>
public sealed class NoAudioDevice : IAudioDevice
{
    /// <summary>How often opening was tried.</summary>
    public int Opens { get; private set; }

    /// <inheritdoc/>
    public bool Open()
    {
        Opens++;
        return false;
    }

    /// <inheritdoc/>
    public void Play(int voice, AudioClip clip, VoiceLevel level) => throw Misuse();

    /// <inheritdoc/>
    public void SetLevel(int voice, VoiceLevel level) => throw Misuse();

    /// <inheritdoc/>
    public void Pause(int voice) => throw Misuse();

    /// <inheritdoc/>
    public void Resume(int voice) => throw Misuse();

    /// <inheritdoc/>
    public void Stop(int voice) => throw Misuse();

    /// <inheritdoc/>
    public void Dispose()
    {
    }

    private static InvalidOperationException Misuse() => new("A voice reached a sound device that did not open; the silent device should have taken it.");
}
