using FootballSystem.Database;
using Managers;
using Quarn.Utilities.Reward;
using SaveLoadSystem;

namespace FootballSystem;

/// <summary>One club: its kit, strength, coach, contract offer and squad (shirt number to footballer id, in squad order).</summary>
public sealed class Team : ISaveChecked
{
    private Sprite? logo;

    /// <summary>The team id; also the id of a team contract with this club.</summary>
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string? LogoFile { get; set; }

    public TeamKitColors KitColors { get; set; } = new();

    public TeamRating Rating { get; set; } = new();

    public string? CoachId { get; set; }

    /// <summary>A note the game never reads; kept through loads and saves.</summary>
    public string? Remark { get; set; }

    public TeamContractOffer ContractOffer { get; set; } = new();

    public Dictionary<int, string> ShirtNumbers { get; set; } = [];

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(Id, nameof(Id));
        check.Required(KitColors, nameof(KitColors));
        check.Required(Rating, nameof(Rating));
        check.Required(ContractOffer, nameof(ContractOffer));
        foreach (int number in ShirtNumbers.Keys)
            check.InRange(number, 0, 99, $"{nameof(ShirtNumbers)}[{number}]");
    }

    /// <summary>The squad in shirt-number order of the data; ids the footballer database does not hold are left out.</summary>
    public List<Footballer> GetFootballers()
    {
        var squad = new List<Footballer>();
        if (FootballerDatabaseOf() is not { } footballers)
            return squad;
        foreach (string id in ShirtNumbers.Values)
        {
            if (footballers.GetFootballer(id) is { } footballer)
                squad.Add(footballer);
        }

        return squad;
    }

    /// <summary>The club's own picture; without one, a badge drawn from its kit colours; without those, the default badge.</summary>
    public Sprite? GetLogo() => logo ??= FootballImages.LookupOwn(LogoFile) ?? ClubBadgeArt.Draw(this) ?? FootballImages.Lookup(null, FootballImages.DefaultTeamLogo);

    /// <summary>The kit picture of <paramref name="index"/> for the position (the first one past the end).</summary>
    public Sprite? GetKitSprite(FootballerPosition position, int index)
    {
        LoadKitSprites();
        var kits = position == FootballerPosition.Goalkeeper ? KitColors.Assets.GoalkeeperKits : KitColors.Assets.OutfieldKits;
        if (kits is not { Count: > 0 })
            return null;
        return index >= 0 && index < kits.Count ? kits[index] : kits[0];
    }

    /// <summary>Fills both kit picture lists once per record.</summary>
    public void LoadKitSprites()
    {
        var assets = KitColors.Assets;
        if (assets.OutfieldKits is { Count: > 0 })
            return;
        assets.SetOutfieldKits(FootballImages.LookupKits(assets.OutfieldKitFiles, FootballImages.DefaultOutfieldKit));
        assets.SetGoalkeeperKits(FootballImages.LookupKits(assets.GoalkeeperKitFiles, FootballImages.DefaultGoalkeeperKit));
    }

    /// <summary>The highest-rated footballer of the position (the earlier one on a tie); never one rated 0 or less.</summary>
    public Footballer? GetBestFootballerForPosition(FootballerPosition position)
    {
        Footballer? best = null;
        foreach (var footballer in GetFootballers())
        {
            if (footballer.Position == position && footballer.Rating > 0 && (best is null || footballer.Rating > best.Rating))
                best = footballer;
        }

        return best;
    }

    public float GetStarRating() => StarRating.Of(Rating.Value);

    public Team CopyIdAndName() => new() { Id = Id, Name = Name };

    public List<ScorerEntry> DistributeGoals(int goals) => GoalDistribution.Distribute(Id, GetFootballers(), goals);

    private static FootballerDatabase? FootballerDatabaseOf() => ServiceLocator.Get<IFootballManager>()?.Database?.Footballers;
}
