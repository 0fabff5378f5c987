namespace QuestSystem.Signals;

/// <summary>A quest signal, addressed by its group and signal id; raised without a value.</summary>
public class QuestSignal
{
    public string groupId = "";
    public string signalId = "";

    public QuestSignal()
    {
    }

    public QuestSignal(string groupId, string signalId)
    {
        this.groupId = groupId ?? "";
        this.signalId = signalId ?? "";
    }

    /// <summary>The value type of this kind of signal, or null for a plain one.</summary>
    public virtual Type? ValueType => null;

    public virtual QuestSignal Copy() => new(groupId, signalId);

    public override string ToString() => groupId + " - " + signalId;
}

/// <summary>A quest signal that carries one value.</summary>
public class QuestSignal<T> : QuestSignal
{
    public T value = default!; // set by whoever raises it

    public QuestSignal()
    {
    }

    public QuestSignal(string groupId, string signalId, T value) : base(groupId, signalId) => this.value = value;

    public override Type? ValueType => typeof(T);

    public override QuestSignal Copy() => new QuestSignal<T>(groupId, signalId, value);
}
