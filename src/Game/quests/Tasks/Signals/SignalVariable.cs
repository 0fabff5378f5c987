/*
 * Forwards valueless signals to a callback, as TypedSignalVariable does for signals with a value.
 * Subscribe stores the pair and registers with the shared dispatcher; Unsubscribe undoes that, and
 * the subscribed flag makes repeated calls harmless.
 */
using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>Hears the plain raises of one (group, signal) pair while subscribed.</summary>
public sealed class SignalVariable : ISignalListener
{
    public string groupId = "";
    public string signalId = "";
    [JsonIgnore]
    public Action? callback;

    private bool subscribed;

    public string GetGroupId() => groupId;

    public string GetSignalId() => signalId;

    public void OnSignal() => callback?.Invoke();

    public void Subscribe(string groupId, string signalId, Action callback)
    {
        // Comes before the ids change, so the dispatcher still sees the old pair while
        // unregistering.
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
