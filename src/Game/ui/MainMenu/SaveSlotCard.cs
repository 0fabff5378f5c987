using System.Globalization;
using Engine.Loop;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.UI;
using Managers;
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

    private AreYouSurePopup? asking;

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
        if (SavedAtLabel != null)
        {
            if (string.IsNullOrEmpty(info.LastSaved))
                SavedAtLabel.Localize(MainMenuTexts.NeverSaved);
            else
                SavedAtLabel.Localize(MainMenuTexts.SavedAt, SavedAtText(info.LastSaved));
        }

        PlayTimeLabel?.Localize(MainMenuTexts.PlayTime, DisplayFormat.Duration(info.PlayTime));
        ProfileId = ProfileData.KeyOf(info.Slot);
    }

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
        if (LoadButton != null)
            LoadButton.Clicked += LoadProfile;
        if (DeleteButton != null)
            DeleteButton.Clicked += AskDelete;
    }

    protected override void OnDisable()
    {
        if (LoadButton != null)
            LoadButton.Clicked -= LoadProfile;
        if (DeleteButton != null)
            DeleteButton.Clicked -= AskDelete;
        SetInteractable(true);
    }

    public void LoadProfile()
    {
        SetInteractable(false);
        ServiceLocator.Get<SignalBusService>()?.Raise(new LoadProfileRequestedSignal(ProfileId));
    }

    public void AskDelete()
    {
        var ui = ServiceLocator.Get<IUIManager>();
        if (ui is null || !ui.HasUI(UIIds.AreYouSurePopup))
            return;
        var popup = (AreYouSurePopup)ui.GetUI(UIIds.AreYouSurePopup);
        popup.Ask(Localization.Translate(MainMenuTexts.DeleteDescription), AreYouSurePopup.StandardCancel, AreYouSurePopup.StandardContinue,
            OnDeleteCancelled, () =>
            {
                asking = null;
                DeleteProfileAsync().Forget("deleting a career");
            });
        asking = popup;
        SetInteractable(false);
        popup.Show();
        // Keys answer the question, not the card beneath it: the first press selects on the popup.
        EngineLoop.Current?.UI.SetSelected((Selectable?)null);
    }

    /// <summary>Whether the card's delete question is open.</summary>
    public bool IsAsking => asking is { IsOpen: true };

    /// <summary>Answers the open delete question with cancel, as going back does.</summary>
    public void CancelDelete()
    {
        var popup = asking;
        OnDeleteCancelled();
        popup?.Hide();
    }

    private void OnDeleteCancelled()
    {
        asking = null;
        SetInteractable(true);
        EngineLoop.Current?.UI.SetSelected(DeleteButton);
    }

    /// <summary>Removes the career's own folder and its record, then saves the profile list.</summary>
    public async Task DeleteProfileAsync()
    {
        var data = ServiceLocator.Get<IDataManager>();
        if (data is null)
            return;
        data.DeleteProfile(ProfileId);
        var profiles = data.GetContainer(nameof(ProfileData));
        if (profiles?.GetEntry<SaveSlotInfo>(ProfileId) is not { } info)
        {
            Log.Error($"The profile list holds no career {ProfileId}; only its folder was removed.");
            return;
        }

        profiles.Delete(info);
        await data.SaveContainerAsync(nameof(ProfileData));
        Deleted?.Invoke(this);
    }

    private void SetInteractable(bool on)
    {
        if (LoadButton != null)
            LoadButton.Interactable = on;
        if (DeleteButton != null)
            DeleteButton.Interactable = on;
    }
}
