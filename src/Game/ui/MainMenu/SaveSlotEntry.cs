using Managers;
using SaveLoadSystem;

namespace UI.MainMenu;

/// <summary>
/// The button that loads one career save folder: bound to the folder's name, it shows when the career was saved and a
/// press asks the game flow to load the career of that folder's slot.
/// </summary>
public sealed class SaveSlotEntry : Component
{
    public UIButton? Button { get; set; }

    /// <summary>Where the save's date is shown, if anywhere.</summary>
    public UIText? DateLabel { get; set; }

    public string SaveName { get; private set; } = "";

    /// <summary>The profile id of the folder's career (its slot as text), or null when the name is no career folder.</summary>
    public string? ProfileId { get; private set; }

    /// <summary>Raised on a press, just before the load is asked for.</summary>
    public event Action? Requested;

    public void Bind(string saveName)
    {
        ArgumentNullException.ThrowIfNull(saveName);
        SaveName = saveName;
        ProfileId = DataManager.SaveFolderSlot(saveName) is int slot ? ProfileData.KeyOf(slot) : null;
        // A folder name of another scheme loads nothing; it must not take the menu down either.
        if (ProfileId is null)
            Log.Warning($"\"{saveName}\" is not a career save folder; its entry loads nothing.");
        if (Button != null)
            Button.Interactable = ProfileId != null;
        if (DateLabel is null)
            return;
        var info = ProfileId is null ? null : ServiceLocator.Get<IDataManager>()?.GetContainer(nameof(ProfileData))?.GetEntry<SaveSlotInfo>(ProfileId);
        if (string.IsNullOrEmpty(info?.LastSaved))
            DateLabel.Localize(MainMenuTexts.NeverSaved);
        else
            DateLabel.Localize(MainMenuTexts.SavedAt, SaveSlotCard.SavedAtText(info.LastSaved));
    }

    /// <summary>Asks the game flow to load the bound career; nothing for a name that is no career folder.</summary>
    public void Load()
    {
        if (ProfileId is null)
            return;
        Requested?.Invoke();
        ServiceLocator.Get<SignalBusService>()?.Raise(new LoadProfileRequestedSignal(ProfileId));
    }

    protected override void OnEnable()
    {
        if (Button != null)
            Button.Clicked += Load;
    }

    protected override void OnDisable()
    {
        if (Button != null)
            Button.Clicked -= Load;
    }
}
