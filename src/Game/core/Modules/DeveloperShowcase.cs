namespace Managers;

/// <summary>A developer screen that a switch opens ("-uishow map"); it reads the values after its switch itself.</summary>
/// <param name="Switch">The switch that opens it.</param>
/// <param name="RunFromArguments">Starts the screen from the game's arguments, which hold the switch.</param>
public sealed record DeveloperShowcase(string Switch, Action<IReadOnlyList<string>> RunFromArguments);
