namespace Engine.Graphs;

/// <summary>Keeps a public settable member of a task or node out of graph files and saved tasks.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class GraphIgnoreAttribute : Attribute;
