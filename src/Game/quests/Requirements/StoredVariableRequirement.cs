using Managers;

namespace util.RequirementSystem;

/// <summary>
/// The base of the requirements on a number kept in a data container: the container, the key and the comparison,
/// with the stored number on the left. A missing container fails; reading never adds the container or the key.
/// </summary>
public abstract class StoredVariableRequirement : Requirement
{
    public string containerName = "";

    public string key = "";

    public CompareMethod compareMethod;

    /// <summary>Looks among the generic containers, not the plain ones.</summary>
    public bool useGenericContainer;

    protected StoredVariableRequirement()
    {
    }

    protected StoredVariableRequirement(StoredVariableRequirement source)
        : base(source)
    {
        containerName = source.containerName;
        key = source.key;
        compareMethod = source.compareMethod;
        useGenericContainer = source.useGenericContainer;
    }

    public override bool IsMet(object? scenarioData = null) =>
        StoredVariables.TryFind(containerName, useGenericContainer, out var container) && Compare(container);

    protected abstract bool Compare(DataContainer container);
}
