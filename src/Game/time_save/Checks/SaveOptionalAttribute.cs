namespace SaveLoadSystem;

/// <summary>
/// A saved member (or every member of a record) that a file may leave out although it then reads neither as the
/// default the writer leaves out nor as a new record's value, with the reason: what it reads as, and why a load does
/// not need it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, Inherited = true)]
public sealed class SaveOptionalAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
