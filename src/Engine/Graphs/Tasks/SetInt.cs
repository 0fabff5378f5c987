namespace Engine.Graphs.Tasks;

/// <summary>Changes an int variable.</summary>
public sealed class SetInt : SetNumber<int>;
