namespace UI.Util;

/// <summary>Raises its event by chance: when <see cref="Chance"/> is at least a number drawn from 0..1.</summary>
public sealed class ChanceEventTrigger : Component
{
    public float Chance { get; set; } = 0.5f;

    public event Action? Triggered;

    public void Trigger()
    {
        if (Chance >= GlobalRandom.Value)
            Triggered?.Invoke();
    }
}
