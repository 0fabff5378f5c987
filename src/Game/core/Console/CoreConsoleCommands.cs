namespace Managers;

/// <summary>The base's console commands: the full-screen effect's strength and the cursor.</summary>
public static class CoreConsoleCommands
{
    [ConsoleCommand("postprocess.weight", "the strength of the full-screen effect, 0 to 1.")]
    private static float PostProcessWeight
    {
        get => ServiceLocator.Get<IPostProcessManager>()?.Weight ?? 0f;
        set => ServiceLocator.Get<IPostProcessManager>()?.SetEffectWeight(value);
    }

    [ConsoleGroup("cursor.")]
    private static class Cursor
    {
        // The console's own requests, so that they last until the next cursor command or a reset.
        private static readonly object requester = new();

        [ConsoleCommand("show", "shows the cursor.")]
        private static void Show()
        {
            CursorService.ReleaseCursorVisibility(requester);
            CursorService.ShowCursor(requester);
        }

        [ConsoleCommand("hide", "hides the cursor.")]
        private static void Hide()
        {
            CursorService.ReleaseCursorVisibility(requester);
            CursorService.HideCursor(requester);
        }

        [ConsoleCommand("Reset")]
        private static void Reset() => CursorService.ClearAll();
    }
}
