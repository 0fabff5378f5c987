namespace UI.Input;

/// <summary>What the developer console tells the components beside it (that it opened, that it closed), and its close, for a screen that takes the keyboard from it.</summary>
public interface IConsoleWindow
{
    event Action? Opened;

    event Action? Closed;

    void Close();
}
