namespace Engine.Graphs;

/// <summary>Names settings in messages the way graph files write them: "actions[0] (SetInt).target".</summary>
internal static class GraphPath
{
    public static string Camel(string name) => name.Length == 0 ? name : char.ToLowerInvariant(name[0]) + name[1..];

    /// <summary><paramref name="path"/> inside the setting <paramref name="where"/> holding <paramref name="task"/>.</summary>
    public static string Inside(string where, GraphTask task, string path)
    {
        // A list is shown through: "actions[0] (SetInt)", not "actions (ActionList).actions[0] (SetInt)".
        if (task is ActionList or ConditionList)
        {
            int index = path.IndexOf('[', StringComparison.Ordinal);
            return index < 0 ? Camel(where) : Camel(where) + path[index..];
        }

        string label = $"{Camel(where)} ({task.Kind})";
        return path.Length == 0 ? label : $"{label}.{path}";
    }

    public static string Join(string where, string member) => where.Length == 0 ? Camel(member) : $"{where}.{Camel(member)}";

    public static string Format(string path, string message) => path.Length == 0 ? message : $"{path}: {message}";
}
