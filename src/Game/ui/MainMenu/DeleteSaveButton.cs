using Managers;
using SaveLoadSystem;

namespace UI.MainMenu;

/// <summary>
/// The button that deletes one career save folder after asking: the data service removes the folder and the slot's
/// record, then <see cref="SaveDeletedSignal"/> tells the saves panel to fill its list again.
/// </summary>
public sealed class DeleteSaveButton : Component
{
    public UIButton? Button { get; set; }

    /// <summary>The entry that shows and loads the same save.</summary>
    public SaveSlotEntry? Entry { get; set; }

    public string SaveName { get; private set; } = "";

    private AreYouSurePopup? asking;

    /// <summary>Raised when the question opens.</summary>
    public event Action? Asked;

    /// <summary>Raised when the question was answered no, or the delete was refused.</summary>
    public event Action? Cancelled;

    /// <summary>Raised after the save is gone.</summary>
    public event Action? Deleted;

    /// <summary>Whether the delete question is open.</summary>
    public bool IsAsking => asking is { IsOpen: true };

    public void Bind(string saveName)
    {
        ArgumentNullException.ThrowIfNull(saveName);
        SaveName = saveName;
        Entry?.Bind(saveName);
    }

    /// <summary>Opens the delete question; nothing when the UI service has no confirmation popup.</summary>
    public void Ask()
    {
        var ui = ServiceLocator.Get<IUIManager>();
        if (ui is null || !ui.HasUI(UIIds.AreYouSurePopup))
            return;
        var popup = (AreYouSurePopup)ui.GetUI(UIIds.AreYouSurePopup);
        popup.Ask(Localization.Translate(MainMenuTexts.DeleteDescription), AreYouSurePopup.StandardCancel, AreYouSurePopup.StandardContinue,
            OnCancelled, () =>
            {
                asking = null;
                DeleteAsync().Forget("deleting a save");
            });
        asking = popup;
        Asked?.Invoke();
        popup.Show();
        // Keys answer the question, not the list beneath it: the first press selects on the popup.
        EngineLoop.Current?.UI.SetSelected((Selectable?)null);
    }

    /// <summary>Answers the open question with cancel, as going back does.</summary>
    public void CancelDelete()
    {
        var popup = asking;
        OnCancelled();
        popup?.Hide();
    }

    /// <summary>Deletes the bound save through the data service and tells the saves panel.</summary>
    public async Task DeleteAsync()
    {
        if (ServiceLocator.Get<IDataManager>() is not { } data || !await data.DeleteSaveAsync(SaveName))
        {
            Cancelled?.Invoke();
            return;
        }

        ServiceLocator.Get<SignalBusService>()?.Raise(new SaveDeletedSignal());
        Deleted?.Invoke();
    }

    protected override void OnEnable()
    {
        if (Button != null)
            Button.Clicked += Ask;
    }

    protected override void OnDisable()
    {
        if (Button != null)
            Button.Clicked -= Ask;
    }

    private void OnCancelled()
    {
        asking = null;
        Cancelled?.Invoke();
    }
}
