namespace Managers;

/// <summary>A subsystem's screens that "-uishow" opens once a career has walked into the home ("-uishow match").</summary>
/// <param name="Screens">The names after the switch that it shows.</param>
/// <param name="Show">Shows the named screen.</param>
public sealed record ScreenShowcase(IReadOnlyCollection<string> Screens, Func<string, Task> Show);
