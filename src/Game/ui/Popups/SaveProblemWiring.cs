using SaveLoadSystem;
using UI;
using UI.Tutorial;

namespace Managers;

/// <summary>
/// How the game answers save problems through the confirmation popup: unreadable saved data ends in the main menu
/// once any load that found the damage has finished (the game flow refuses a return while it is busy).
/// </summary>
public static class SaveProblemWiring
{
    /// <summary>Registers the corrupted-data prompt and the save-problem notice, and wires <paramref name="data"/>'s answers and the tutorial's save rule; returns <paramref name="data"/>.</summary>
    public static DataManager Wire(DataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        ServiceLocator.Register<ICorruptedDataPrompt>(new CorruptedDataPrompt());
        ServiceLocator.Register<ISaveProblemNotice>(new SaveProblemNotice());
        data.ReturnToMainMenu = ReturnToMainMenuAsync;
        data.OpenFeedbackForm = static (title, text) =>
        {
            if (FeedbackReportForm.Instance is { } form)
                form.Open(title, text);
            else
                Log.Warning($"The feedback form is not available; '{title}' was not sent.");
        };
        data.TutorialAllowsSaving = static () => !TutorialManager.BlocksSaving;
        return data;
    }

    private static async Task ReturnToMainMenuAsync()
    {
        var flow = ServiceLocator.Require<IGameManager>();
        await Wait.Until(() => !flow.IsBusy);
        flow.ReturnToMainMenu();
    }
}
