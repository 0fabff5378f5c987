namespace Varlone;

/// <summary>Plays its clip once, when it is created, when a sound master stands.</summary>
public sealed class ClipOnStart : ClipPlayer
{
    protected override void Awake() => Play();
}
