using SaveLoadSystem;
using UI.Text;

namespace UI.MainMenu;

/// <summary>One career's summary with its load and delete buttons; deleting asks first.</summary>
public sealed class SaveSlotCard : Component
{
    public UIButton? LoadButton { get; set; }

    public UIButton? DeleteButton { get; set; }

    public UIText? PlayerNameLabel { get; set; }

    public UIText? TeamLabel { get; set; }

    public UIText? MoneyLabel { get; set; }

    public UIText? FameLabel { get; set; }

    public UIText? RatingLabel { get; set; }

    public UIText? SavedAtLabel { get; set; }

    public UIText? PlayTimeLabel { get; set; }

    public int SlotIndex { get; set; }

    /// <summary>The load button's entry, bound to the career's save folder.</summary>
    public SaveSlotEntry? Entry { get; set; }

    /// <summary>The delete button's deleter, bound to the same folder.</summary>
    public DeleteSaveButton? Delete { get; set; }

    /// <summary>The profile id of the career shown: its slot number as text.</summary>
    public string ProfileId { get; private set; } = "";

    /// <summary>Raised after the career's folder and record are gone.</summary>
    public event Action<SaveSlotCard>? Deleted;

    public void ShowInfo(SaveSlotInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (PlayerNameLabel != null)
            PlayerNameLabel.Text = string.IsNullOrEmpty(info.PlayerName) ? Localization.Format(MainMenuTexts.SlotCareer, info.Slot + 1) : info.PlayerName;
        if (TeamLabel != null)
            TeamLabel.Text = info.TeamName ?? "";
        if (MoneyLabel != null)
            MoneyLabel.Text = DisplayFormat.MoneyShort(info.Money);
        if (FameLabel != null)
            FameLabel.Text = IconText(info.Fame);
        if (RatingLabel != null)
            RatingLabel.Text = IconText(info.OverallRating);
        PlayTimeLabel?.Localize(MainMenuTexts.PlayTime, DisplayFormat.Duration(info.PlayTime));
        ProfileId = ProfileData.KeyOf(info.Slot);
        // The entry shows when the career was saved, in the saved-at label; the deleter binds it with itself.
        if (Delete != null)
            Delete.Bind(SaveName(info.Slot));
        else
            Entry?.Bind(SaveName(info.Slot));
    }

    /// <summary>The name of a slot's career save folder.</summary>
    public static string SaveName(int slot) => ProfileRecovery.FolderPrefix + ProfileData.KeyOf(slot);

    /// <summary>The card's icon, then the number rounded to a whole one, as the game writes numbers.</summary>
    public static string IconText(float value) => CardIcon.Tag + DisplayFormat.Number(value);

    /// <summary>
    /// When a career was saved, as the player's own clock read then: the record keeps UTC in the invariant general
    /// format. A text that does not read as one is shown as it stands.
    /// </summary>
    public static string SavedAtText(string lastSaved) =>
        DateTime.TryParse(lastSaved, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var utc)
            ? DisplayFormat.DateTime(utc.ToLocalTime())
            : lastSaved;

    protected override void OnEnable()
    {
        if (Entry != null)
            Entry.Requested += OnLoadRequested;
        if (Delete != null)
        {
            Delete.Asked += OnDeleteAsked;
            Delete.Cancelled += OnDeleteCancelled;
            Delete.Deleted += OnDeleted;
        }
    }

    protected override void OnDisable()
    {
        if (Entry != null)
            Entry.Requested -= OnLoadRequested;
        if (Delete != null)
        {
            Delete.Asked -= OnDeleteAsked;
            Delete.Cancelled -= OnDeleteCancelled;
            Delete.Deleted -= OnDeleted;
        }

        SetInteractable(true);
    }

    public void LoadProfile() => Entry?.Load();

    public void AskDelete() => Delete?.Ask();

    /// <summary>Whether the card's delete question is open.</summary>
    public bool IsAsking => Delete is { IsAsking: true };

    /// <summary>Answers the open delete question with cancel, as going back does.</summary>
    public void CancelDelete() => Delete?.CancelDelete();

    private void OnLoadRequested() => SetInteractable(false);

    private void OnDeleteAsked() => SetInteractable(false);

    private void OnDeleteCancelled()
    {
        SetInteractable(true);
        EngineLoop.Current?.UI.SetSelected(DeleteButton);
    }

    private void OnDeleted() => Deleted?.Invoke(this);

    private void SetInteractable(bool on)
    {
        if (LoadButton != null)
            LoadButton.Interactable = on;
        if (DeleteButton != null)
            DeleteButton.Interactable = on;
    }
}
