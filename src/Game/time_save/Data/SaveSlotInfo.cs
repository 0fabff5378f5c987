using Managers;

namespace SaveLoadSystem;

/// <summary>The profile record of one career: what the save-slot screens show, and the slot it lives in.</summary>
public sealed class SaveSlotInfo : SaveRecord, ISaveListener
{
    public string? PlayerName { get; set; }

    public string? TeamName { get; set; }

    public float Money { get; set; }

    public float Fame { get; set; }

    public float OverallRating { get; set; }

    /// <summary>UTC time of the last refresh, in the invariant general format.</summary>
    public string? LastSaved { get; set; }

    public TimeSpan PlayTime { get; set; }

    /// <summary>The slot number; also the profile id (as decimal text) and the key in <see cref="ProfileData"/>.</summary>
    public int Slot { get; set; }

    public DateTime CreatedUtc { get; set; }

    public DateTime LastPlayedUtc { get; set; }

    protected override string ContainerId => nameof(ProfileData);

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(Slot, 0, nameof(Slot));
        check.AtLeast(Fame, 0, nameof(Fame));
        check.AtLeast(OverallRating, 0, nameof(OverallRating));
    }

    /// <summary>A record with the same values, as the card was when it was read.</summary>
    public SaveSlotInfo Copy() => (SaveSlotInfo)MemberwiseClone();

    public void OnBeforeContainerSave(string id) => Touch();

    public void OnBeforeSaveAll() => Touch();

    /// <summary>
    /// Takes the summary shown on the slot and hands the record back to its container. The career's fields are filled
    /// by the registered <see cref="ISaveSlotSummary"/> when there is one; until then they keep their values.
    /// </summary>
    public void Refresh()
    {
        if (ServiceLocator.TryGet<ISaveSlotSummary>(out var summary))
            summary.Summarize(this);
        LastSaved = GameDateStamp.GetDateTime().ToString(CultureInfo.InvariantCulture);
        PlayTime = LastPlayedUtc - CreatedUtc;
        Update();
    }

    private void Touch()
    {
        LastPlayedUtc = GameDateStamp.GetDateTime();
        Refresh();
    }
}
