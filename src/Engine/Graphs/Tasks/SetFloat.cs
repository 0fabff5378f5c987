namespace Engine.Graphs.Tasks;

/// <summary>Changes a float variable.</summary>
public sealed class SetFloat : SetNumber<float>;
