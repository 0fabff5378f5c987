namespace Engine.Graphs.Tasks;

/// <summary>Compares an int.</summary>
public sealed class CheckInt : CheckNumber<int>;
