namespace InventorySystem;

/// <summary>A component set up once, after it is added, with one argument.</summary>
public interface IParameterInitializable
{
    void Initialize(object? parameter);
}
