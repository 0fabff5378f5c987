namespace Quarn.Utilities;

/// <summary>One entry of an <see cref="IdObjectTable{T}"/>.</summary>
public sealed class IdObjectPair<T>
{
    public string Id { get; set; } = "";

    public T? Object { get; set; }
}
