using Managers;

namespace util.RequirementSystem;

/// <summary>The data containers and comparisons the variable requirements share.</summary>
internal static class StoredVariables
{
    public static bool TryFind(string name, bool generic, [NotNullWhen(true)] out DataContainer? container)
    {
        container = null;
        return ServiceLocator.Get<IDataContainerManager>() is { } containers && containers.TryGetContainer(name, generic, out container);
    }

    /// <summary>Stored value on the left; equality allows <paramref name="tolerance"/>. A method the graph runtime does not know holds.</summary>
    public static bool Compare(double stored, CompareMethod method, double value, double tolerance) => method switch
    {
        CompareMethod.EqualTo => Math.Abs(stored - value) <= tolerance,
        CompareMethod.NotEqualTo => Math.Abs(stored - value) > tolerance,
        CompareMethod.GreaterThan => stored > value,
        CompareMethod.LessThan => stored < value,
        CompareMethod.GreaterOrEqualTo => stored >= value,
        CompareMethod.LessOrEqualTo => stored <= value,
        _ => true,
    };
}
