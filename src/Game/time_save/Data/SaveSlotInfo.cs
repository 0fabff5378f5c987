using System.Globalization;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;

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
    /// Takes the summary shown on the slot and hands the record back to its container. The player's stats and
    /// team are read by the player and league services when they are present; until then those fields keep their values.
    /// </summary>
    public void Refresh()
    {
        Money = ServiceLocator.TryGet<IFinanceManager>(out var finance) && finance.TryGetBalance(out float money) ? money : Money;
        if (ServiceLocator.TryGet<IPlayerManager>(out var player) && player.GetStatRules() is { } stats)
        {
            Fame = stats.Registry.GetStat<FameStat>()?.ModifiedValue ?? Fame;
            OverallRating = stats.GetOverallRating();
            if (stats.Registry.GetStat<NameStat>()?.BaseValue is { Length: > 0 } name)
                PlayerName = name;
            // A career without a club (before the first contract) shows none; a club the database lacks keeps the last name.
            string? teamId = stats.Registry.GetStat<TeamStat>()?.ModifiedValue;
            if (string.IsNullOrEmpty(teamId))
                TeamName = null;
            else if (ServiceLocator.TryGet<IFootballManager>(out var football) && football.Database?.Teams.Teams.GetValueOrDefault(teamId) is { } team)
                TeamName = team.Name;
        }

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
