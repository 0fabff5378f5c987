using Managers;
using UI.Input;

namespace UI;

/// <summary>The console commands of the screens and input: the active input maps and the feedback form.</summary>
public static class UIConsoleCommands
{
    [ConsoleCommand("ShowActiveInputMaps")]
    private static void ShowActiveInputMaps()
    {
        var actions = ServiceLocator.Get<IInputManager>()?.Actions;
        if (actions is null)
            return;
        foreach (var action in actions.Where(a => a.Enabled))
            Log.Info($"{action.ActionMap?.Name}/{action.Name}");
    }

    // The console steps aside, so that what is typed goes into the form.
    [ConsoleCommand("feedback.open", "opens the feedback form with a title and a text.")]
    private static void OpenFeedback(string title, string text)
    {
        FeedbackReportForm.Instance?.Open(title, text);
        EngineLoop.Current?.Scenes.FindFirst<IConsoleWindow>()?.Close();
    }
}
