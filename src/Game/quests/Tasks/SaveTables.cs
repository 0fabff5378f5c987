namespace QuestSystem.Tasks;

/// <summary>Reads the save tables through their parameters, creating an empty one where the blackboard holds none.</summary>
internal static class SaveTables
{
    /// <summary>
    /// Binds an unset table parameter to the graph's variable <paramref name="name"/> when the graph declares one, so
    /// quest graphs need not bind it on every task and other graphs (dialogue trees) still validate; the problem, or null.
    /// </summary>
    public static string? BindDefault<T>(ref BBParameter<T> parameter, Graph graph, string name) where T : class
    {
        parameter ??= new BBParameter<T>();
        if (parameter.IsBound || parameter.Value is not null || !graph.Blackboard.Has(name))
            return null;
        parameter = BBParameter<T>.Bound(name);
        return parameter.Bind(graph.Blackboard) is { } error ? $"the {name} table {error}" : null;
    }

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
        // A table held by the task itself would hold the task, and nothing would save it.
        if (!table.IsBound)
        {
            Log.Warning($"Task '{task.Kind}' in {task.Graph?.Describe() ?? "no graph"} is persistent, but its graph has no {SavedTaskTable.TypeName} table; '{k}' is not kept.");
            return;
        }

        GetOrCreate(table)[k] = new SavedTaskEntry(k, task);
    }

    public static void Register(BBParameter<SavedActionListTable> table, string? key, ActionList actions)
    {
        string k = key ?? "";
        GetOrCreate(table)[k] = new SavedActionListEntry(k, actions);
    }
}
