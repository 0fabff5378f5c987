namespace Managers;

/// <summary>A known switch ("-console") and the full name of its handler's kind.</summary>
public sealed class CommandLineEntry
{
    public string command = "";
    public string handlerType = "";

    public CommandLineEntry()
    {
    }

    public CommandLineEntry(string command) => this.command = command;

    public void SetHandlerType(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        handlerType = type.FullName ?? type.Name;
    }
}
