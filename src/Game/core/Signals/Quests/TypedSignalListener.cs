namespace QuestSystem.Signals;

/// <summary>A listener that hears only raises carrying a <typeparamref name="T"/>.</summary>
public abstract class TypedSignalListener<T> : ISignalListener
{
    /// <summary>A plain raise is not for a typed listener.</summary>
    public virtual void OnSignal()
    {
    }

    public abstract string GetGroupId();

    public abstract string GetSignalId();

    public abstract void OnSignal(T value);
}
