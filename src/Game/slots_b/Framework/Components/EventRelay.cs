namespace Varlone;

/// <summary>Passes a call on to whatever the scene wired to it.</summary>
public sealed class EventRelay : Component
{
    public event Action? Relayed;

    public void Invoke() => Relayed?.Invoke();
}
