/*
 * Lets a developer start or end a date from the console by passing the request to the date
 * service, which DateStation listens to.
 */
using Managers;

namespace WorldSetupSystem;

/// <summary>The console commands of dates: start one with an NPC in the current world, end the running one.</summary>
public static class DateConsoleCommands
{
    [ConsoleCommand("date.start", "starts a date with the NPC of that id in the current world")]
    private static void StartDate(string npcId)
    {
        // Both services must resolve and the setup id be non-empty; a null id fails the pattern
        // too, so `worlds.CurrentSetupId` is usable below.
        if (ServiceLocator.Get<INpcDateService>() is not { } dates || ServiceLocator.Get<IWorldSetupService>() is not { CurrentSetupId.Length: > 0 } worlds)
        {
            Log.Info("No career is in a world: no date can start.");
            return;
        }

        dates.StartDate(npcId, worlds.CurrentSetupId);
        Log.Info($"Date with '{npcId}' started in {worlds.CurrentSetupId}.");
    }

    [ConsoleCommand("date.end", "ends the running date")]
    private static void EndDate()
    {
        // Without a date service this returns silently, whereas date.start logs why.
        if (ServiceLocator.Get<INpcDateService>() is not { } dates)
            return;
        dates.EndDate();
        Log.Info("Date ended.");
    }
}
