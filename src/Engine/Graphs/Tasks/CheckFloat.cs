namespace Engine.Graphs.Tasks;

/// <summary>Compares a float.</summary>
public sealed class CheckFloat : CheckNumber<float>;
