namespace Managers;

/// <summary>
/// Locks and unlocks the registered lock agents by system name, name list, tag or all at once, and keeps a
/// mode (lock only the listed systems, or all but them) that newly registered agents follow. Main thread only.
/// </summary>
public static class LockService
{
    private const string Channel = "LockSystem";

    // Registration order; an agent registered twice is listed twice and hears every call twice.
    private static readonly ListenerList<ILockAgent> agents = new(allowDuplicates: true);

    static LockService() => ProcessStatics.OnReset(() =>
    {
        agents.Clear();
        ExceptList = null;
        LockOnlyList = null;
        LockActive = false;
    });

    /// <summary>Systems left unlocked by <see cref="LockAllExcept"/>, or null.</summary>
    public static IReadOnlyList<string>? ExceptList { get; private set; }

    /// <summary>Systems locked by <see cref="LockOnly"/>, or null.</summary>
    public static IReadOnlyList<string>? LockOnlyList { get; private set; }

    /// <summary>Whether some lock is in force; it decides what a newly registered agent gets.</summary>
    public static bool LockActive { get; private set; }

    /// <summary>The registered agents, in registration order.</summary>
    public static IReadOnlyList<ILockAgent> Agents => agents;

    /// <summary>Adds <paramref name="agent"/>; while a lock is in force it is locked or unlocked at once as the mode says.</summary>
    public static void RegisterAgent(ILockAgent agent)
    {
        ArgumentNullException.ThrowIfNull(agent);
        if (!agents.Add(agent))
            return; // a destroyed agent
        LogChannel.Info(Channel, "Registered agent :" + agent.GetSystemName());
        if (!LockActive)
            return;
        if (IsAgentUnlocked(agent.GetSystemName()))
            agent.Unlock();
        else
            agent.Lock();
    }

    public static void UnregisterAgent(ILockAgent agent)
    {
        agents.Remove(agent);
        LogChannel.Info(Channel, "Unregistered agent :" + agent?.GetSystemName());
    }

    public static void LockSystem(string system)
    {
        LogChannel.Info(Channel, "Locking system :" + system);
        LockActive = true;
        agents.ForEachWhere(a => a.GetSystemName() == system, static a => a.Lock());
    }

    public static void LockSystemList(IReadOnlyCollection<string> systems)
    {
        ArgumentNullException.ThrowIfNull(systems);
        LockActive = true;
        agents.ForEachWhere(a => systems.Contains(a.GetSystemName()), static a => a.Lock());
    }

    public static void LockTag(string tag)
    {
        LogChannel.Info(Channel, "Locking system with tag:" + tag);
        LockActive = true;
        agents.ForEachWhere(a => a.GetTag() == tag, static a => a.Lock());
    }

    public static void LockAll()
    {
        LogChannel.Info(Channel, "Locking all systems");
        LockActive = true;
        agents.ForEach(static a => a.Lock());
    }

    /// <summary>Unlocks the agents of <paramref name="system"/>; the lock in force stays, so later agents still lock.</summary>
    public static void UnlockSystem(string system)
    {
        LogChannel.Info(Channel, "Unlocking system :" + system);
        agents.ForEachWhere(a => a.GetSystemName() == system, static a => a.Unlock());
    }

    /// <summary>Unlocks the agents of the listed systems; the lock in force stays.</summary>
    public static void UnlockSystemList(IReadOnlyCollection<string> systems)
    {
        ArgumentNullException.ThrowIfNull(systems);
        LogChannel.Info(Channel, "Unlocking systems :" + string.Join(", ", systems));
        agents.ForEachWhere(a => systems.Contains(a.GetSystemName()), static a => a.Unlock());
    }

    /// <summary>Unlocks the agents with <paramref name="tag"/> and lifts the lock in force.</summary>
    public static void UnlockTag(string tag)
    {
        LogChannel.Info(Channel, "Unlocking system with tag:" + tag);
        LockActive = false;
        agents.ForEachWhere(a => a.GetTag() == tag, static a => a.Unlock());
    }

    public static void UnlockAll()
    {
        LockActive = false;
        agents.ForEach(static a => a.Unlock());
    }

    /// <summary>Locks exactly the listed systems, now and for agents registered later.</summary>
    public static void LockOnly(string[] systems)
    {
        ArgumentNullException.ThrowIfNull(systems);
        ResetLocks();
        ExceptList = null;
        LockActive = true;
        LockOnlyList = [.. systems];
        ApplyLocks();
    }

    /// <summary>Locks every system but the listed ones, now and for agents registered later.</summary>
    public static void LockAllExcept(string[] systems)
    {
        ArgumentNullException.ThrowIfNull(systems);
        ResetLocks();
        ExceptList = [.. systems];
        LockActive = true;
        LockOnlyList = null;
        ApplyLocks();
    }

    /// <summary>Leaves every mode and unlocks every agent.</summary>
    public static void ResetLocks()
    {
        ExceptList = null;
        LockActive = false;
        LockOnlyList = null;
        ApplyLocks();
    }

    /// <summary>Forgets every agent without unlocking it (the world that held them is gone).</summary>
    public static void ClearAgents() => agents.Clear();

    /// <summary>Unlocks everything, leaves every mode and forgets every agent.</summary>
    public static void Reset()
    {
        UnlockAll();
        ExceptList = null;
        LockOnlyList = null;
        LockActive = false;
        agents.Clear();
    }

    /// <summary>Whether an agent of <paramref name="name"/> is unlocked under the current list mode; false without one.</summary>
    public static bool IsAgentUnlocked(string name)
    {
        if (LockActive && LockOnlyList != null)
            return !LockOnlyList.Contains(name);
        if (LockActive && ExceptList != null)
            return ExceptList.Contains(name);
        LogChannel.Info(Channel, "Checking if agent :" + name + " is unlocked, result: false");
        return false;
    }

    private static void ApplyLocks() =>
        agents.ForEach(static agent =>
        {
            string name = agent.GetSystemName();
            bool locked = LockActive && (ExceptList != null
                ? !ExceptList.Contains(name)
                : LockOnlyList?.Contains(name) == true);
            if (locked)
                agent.Lock();
            else
                agent.Unlock();
        });
}
