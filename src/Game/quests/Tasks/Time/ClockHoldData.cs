using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>A clock hold shared through the blackboard: the set and release tasks fill it, the hold task acts on it.</summary>
public sealed class ClockHoldData
{
    public bool active;
    public bool jumpToStart;
    public bool snapToHold;
    public DateTime start;
    public DateTime holdAt;

    // Filled by the running hold task; a saved hold has no task behind it until its state runs again.
    [JsonIgnore]
    public Action? evaluate;

    [JsonIgnore]
    public Action? release;
}
