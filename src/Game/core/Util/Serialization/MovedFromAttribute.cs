namespace Quarn.Utilities;

/// <summary>Where a moved type used to live, for the serialization tooling; nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface | AttributeTargets.Enum)]
public sealed class MovedFromAttribute(string oldNamespace, string oldAssembly, string oldClassName, string oldSerializeReference) : Attribute
{
    public string OldNamespace { get; } = oldNamespace;

    public string OldAssembly { get; } = oldAssembly;

    public string OldClassName { get; } = oldClassName;

    public string OldSerializeReference { get; } = oldSerializeReference;
}
