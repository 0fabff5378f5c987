namespace Managers;

/// <summary>What console commands say back in common cases.</summary>
public static class ConsoleReplies
{
    // The services some commands drive are not part of the game yet; they say so, as a missing service does.
    public static void NotInTheGame(string service) => Log.Warning($"{service} not registered.");
}
