namespace SaveLoadSystem;

/// <summary>
/// A saved member (or every member of a record) that a file may leave out although the writer always writes it, with
/// the reason: what it reads as when absent, and why a load does not need it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, Inherited = true)]
public sealed class SaveOptionalAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
