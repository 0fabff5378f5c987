/*
 * Holds the console command that submits a typed score to the first MinigameManager found in the
 * running loop's scenes.
 */
using GymSystem;
using Managers;

namespace WorldSetupSystem;

/// <summary>The console commands of the worlds: finishing the gym's minigame.</summary>
public static class WorldConsoleCommands
{
    [ConsoleCommand("minigame.complete", "complete minigame")]
    private static void CompleteMinigame(float score)
    {
        // A missing engine loop fails this pattern too, so the message below covers both cases.
        if (EngineLoop.Current?.Scenes.FindFirst<MinigameManager>() is not { } manager)
        {
            Log.Info("MinigameManager not found");
            return;
        }

        manager.SubmitScore(score);
        Log.Info("Minigame Completed");
    }
}
