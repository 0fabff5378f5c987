namespace UI.Input;

/// <summary>What the developer console tells the components beside it: that it opened and that it closed.</summary>
public interface IConsoleWindow
{
    event Action? Opened;

    event Action? Closed;
}
