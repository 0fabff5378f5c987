using Managers;
using SaveLoadSystem;

namespace UI;

/// <summary>
/// Shows a save problem in the confirmation popup with one answer, with the cursor freed while it is open. Problems
/// are shown one after the other: one told while another is up waits for it to close, and those told before the
/// popup exists (start-up reads the global files before it makes the UI) wait for the next scene load.
/// </summary>
public sealed class SaveProblemNotice : ISaveProblemNotice
{
    private readonly Queue<string> waiting = new();
    private AreYouSurePopup? showing;

    public SaveProblemNotice()
    {
        if (EngineLoop.Current is { } loop)
            loop.Scenes.SceneLoaded += OnSceneLoaded;
    }

    public void Show(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        waiting.Enqueue(message);
        ShowNext();
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => ShowNext();

    private void ShowNext()
    {
        if (showing != null || waiting.Count == 0)
            return;
        var ui = ServiceLocator.Get<IUIManager>();
        if (ui is null || !ui.HasUI(UIIds.AreYouSurePopup))
            return; // the teller has logged the problem; it is shown once the popup is there
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        var popup = ui.OpenUI<AreYouSurePopup>(UIIds.AreYouSurePopup);
        showing = popup;
        popup.Hidden += OnHidden;
        popup.Tell(waiting.Dequeue(), Localization.Translate(CommonTexts.Ok), null);
    }

    // Any close counts, also one by a panel that took the popup over for a question of its own.
    private void OnHidden(IUIPanel panel)
    {
        panel.Hidden -= OnHidden;
        showing = null;
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        if (waiting.Count > 0)
            ShowNextFrameAsync().Forget("showing the next save problem");
    }

    // The popup is still closing while its Hidden event runs; the next problem opens it again a frame later.
    private async Task ShowNextFrameAsync()
    {
        await Wait.NextFrame();
        ShowNext();
    }
}
