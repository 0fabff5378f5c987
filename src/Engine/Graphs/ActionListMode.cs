namespace Engine.Graphs;

/// <summary>How an <see cref="ActionList"/> runs its actions.</summary>
public enum ActionListMode
{
    /// <summary>One after another; the first failure fails the list.</summary>
    Sequential,
    /// <summary>All at once; the list ends when every action has ended, failing when any failed.</summary>
    Parallel,
}
