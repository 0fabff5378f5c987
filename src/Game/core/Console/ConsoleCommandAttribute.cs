namespace Managers;

/// <summary>Makes a static method or property a developer console command; a property reads without an argument and sets with one.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property, AllowMultiple = false)]
public sealed class ConsoleCommandAttribute(string name, string description = "") : Attribute
{
    public string Name { get; } = name;

    public string Description { get; } = description;
}
