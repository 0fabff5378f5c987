/*
 * Declares the training commands through attributes; TrainingModule hands this class to the game
 * as a type, so nothing here is called directly. The handlers hold no state: each one writes a log
 * line, the getters also return a zero vector, and the setters leave the given value unused.
 */
using Managers;

namespace TrainingSystem;

/// <summary>The console commands of the training ground.</summary>
public static class TrainingConsoleCommands
{
    [ConsoleCommand("training.complete", "complete training")]
    private static void CompleteTraining(string type, float score) => Log.Info("Coming soon");

    [ConsoleGroup("shooting.")]
    private static class Shooting
    {
        [ConsoleCommand("targeting-ui", "min max")]
        private static Vector2 TargetingUI
        {
            get
            {
                Log.Info("ShootingController not found");
                return Vector2.Zero;
            }
            set => Log.Info("ShootingController not found");
        }

        [ConsoleCommand("spinning", "spinning min max")]
        private static Vector2 Spinning
        {
            get
            {
                Log.Info("ShootingController not found");
                return Vector2.Zero;
            }
            set => Log.Info("ShootingController not found");
        }
    }
}
