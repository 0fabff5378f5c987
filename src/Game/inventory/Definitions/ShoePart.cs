namespace InventorySystem;

/// <summary>One named part of a shoe model (the part names of the model) and its choices.</summary>
public sealed record ShoePart
{
    public string PartName { get; init; } = "";

    public ShoePartOptions Options { get; init; } = new();
}
