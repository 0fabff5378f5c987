using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>Hears the raises of one (group, signal) pair that carry a <typeparamref name="T"/>, while subscribed.</summary>
public abstract class TypedSignalVariable<T> : TypedSignalListener<T>
{
    public string groupId = "";
    public string signalId = "";
    [JsonIgnore]
    public Action<T>? callback;

    private bool subscribed;

    public override string GetGroupId() => groupId;

    public override string GetSignalId() => signalId;

    public override void OnSignal(T value) => callback?.Invoke(value);

    // Subscribing again moves the listener to the new pair instead of registering it twice.
    public void Subscribe(string groupId, string signalId, Action<T> callback)
    {
        Unsubscribe();
        this.groupId = groupId ?? "";
        this.signalId = signalId ?? "";
        this.callback = callback;
        QuestSignalDispatcher.Instance.Register(this);
        subscribed = true;
    }

    public void Unsubscribe()
    {
        if (!subscribed)
            return;
        QuestSignalDispatcher.Instance.Unregister(this);
        subscribed = false;
    }
}
