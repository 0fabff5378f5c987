namespace Engine.Graphs;

/// <summary>How a <see cref="ConditionList"/> joins its conditions.</summary>
public enum ConditionListMode
{
    /// <summary>True when every condition holds (an empty list holds).</summary>
    All,
    /// <summary>True when at least one condition holds (an empty list does not).</summary>
    Any,
}
