namespace Managers;

/// <summary>The prefix of the commands in a nested class; an outer group's prefix comes first.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false)]
public sealed class ConsoleGroupAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}
