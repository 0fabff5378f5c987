namespace WorldInteractionSystem;

/// <summary>One change of a <see cref="StatChangeWorker"/>: the stat's type and the amount added to it.</summary>
public sealed class StatChangeEntry
{
    public Type? statType;
    public float amount;
}
