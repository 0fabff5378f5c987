using Engine.Graphs;

namespace QuestSystem.Tasks;

/// <summary>Reads the save tables through their parameters, creating an empty one where the blackboard holds none.</summary>
internal static class SaveTables
{
    public static T GetOrCreate<T>(BBParameter<T> parameter) where T : class, new()
    {
        if (parameter.Value is { } table)
            return table;
        var created = new T();
        parameter.Value = created;
        return created;
    }

    // A key already present is replaced: one key, one entry, whichever add came last.
    public static void Register(BBParameter<SavedTaskTable> table, string? key, ActionTask task)
    {
        string k = key ?? "";
        GetOrCreate(table)[k] = new SavedTaskEntry(k, task);
    }

    public static void Register(BBParameter<SavedActionListTable> table, string? key, ActionList actions)
    {
        string k = key ?? "";
        GetOrCreate(table)[k] = new SavedActionListEntry(k, actions);
    }
}
