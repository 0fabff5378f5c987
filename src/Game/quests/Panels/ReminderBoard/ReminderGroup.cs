namespace QuestSystem.ReminderBoard;

/// <summary>The reminders of one group by id, in the order they were added; its views follow its events.</summary>
public sealed class ReminderGroup
{
    private readonly List<string> order = [];

    public ReminderGroupType type;

    public Dictionary<string, IReminder> Reminders { get; } = new(StringComparer.Ordinal);

    /// <summary>The ids in the order they were added.</summary>
    public IReadOnlyList<string> Order => order;

    public event Action<IReminder, ReminderShowMethod>? Added;

    public event Action<string, ReminderRemoveMethod>? Removed;

    public void Init(ReminderGroupType groupType)
    {
        type = groupType;
        Reminders.Clear();
        order.Clear();
    }

    /// <summary>Adds the reminder; false (nothing changes) when its id is already in the group.</summary>
    public bool Add(IReminder reminder, ReminderShowMethod method)
    {
        ArgumentNullException.ThrowIfNull(reminder);
        if (!Reminders.TryAdd(reminder.Id ?? "", reminder))
            return false;
        order.Add(reminder.Id ?? "");
        Added?.Invoke(reminder, method);
        return true;
    }

    /// <summary>Takes the id out; an id the group does not hold changes nothing.</summary>
    public void Remove(string id, ReminderRemoveMethod method)
    {
        if (!Reminders.Remove(id ?? ""))
            return;
        order.Remove(id ?? "");
        Removed?.Invoke(id ?? "", method);
    }

    /// <summary>Removes every reminder, the last added first.</summary>
    public void RemoveAll(ReminderRemoveMethod method)
    {
        var ids = order.ToArray();
        for (int i = ids.Length - 1; i >= 0; i--)
            Remove(ids[i], method);
    }

    public bool Contains(string id) => Reminders.ContainsKey(id ?? "");
}
