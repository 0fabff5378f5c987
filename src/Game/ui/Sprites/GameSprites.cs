using Quarn.Utilities.Reward;

namespace UI.Sprites;

/// <summary>
/// The game's authored icons: the sprite library (stat icons, training reward icons, news pictures and the fallback)
/// and the relationship kinds' default icons, put into the resources.
/// </summary>
public static class GameSprites
{
    public const string TrainingPrefix = "training_";
    public const string LeagueChampionPicture = "NewsFlash/LeagueChampion";

    private static readonly Colour football = new(72, 170, 96);
    private static readonly Colour social = new(214, 96, 150);
    private static readonly Colour need = new(230, 150, 60);
    private static readonly Colour wealth = new(220, 186, 64);
    private static readonly Colour relation = new(80, 140, 220);

    // The player's float stats by type name, each shown as a stat icon and as a training reward icon.
    private static readonly (string Stat, Colour Colour)[] stats =
    [
        ("AgilityStat", football), ("DribblingStat", football), ("FitnessStat", football), ("PositioningStat", football),
        ("PowerStat", football), ("ShootingStat", football), ("StaminaStat", football), ("MatchConditionStat", football), ("TechniqueStat", football),
        ("CharismaStat", social), ("FlirtyStat", social), ("MentalStat", social), ("FameStat", social),
        ("EnergyStat", need), ("HealthStat", need), ("HungerStat", need), ("MoodStat", need), ("ToiletStat", need),
        ("MoneyStat", wealth),
    ];

    public static void RegisterAll()
    {
        var (library, icons) = PreloadCache.TryTake<Built>(SpriteLibrary.AssetPath, out var early) ? early : Build();
        Resources.Register(SpriteLibrary.AssetPath, library);
        foreach (var (kind, icon) in icons)
            Resources.Register(RelationshipIcons.IconPath(kind), icon);
    }

    /// <summary>Draws the icons on the calling thread (start-up calls it on another thread) for the next <see cref="RegisterAll"/> to register.</summary>
    public static void BuildAhead() => PreloadCache.Read(SpriteLibrary.AssetPath, Build);

    private static Built Build() =>
        new(BuildLibrary(), [.. RelationshipIcons.KindsWithIcons.Select(kind => (kind, IconArt.Badge(kind.ToString(), relation, IconArt.Mark.Diamond)))]);

    public static SpriteLibraryAsset BuildLibrary()
    {
        var entries = new List<SpriteEntry>();
        foreach (var (stat, colour) in stats)
        {
            string name = stat[..^"Stat".Length];
            entries.Add(Entry(name.ToLowerInvariant(), colour, IconArt.Mark.Ring));
            entries.Add(Entry(TrainingPrefix + name, colour, IconArt.Mark.Ring));
        }

        foreach (var kind in RelationshipIcons.KindsWithIcons)
            entries.Add(Entry(TrainingPrefix + kind, relation, IconArt.Mark.Diamond));
        entries.Add(Entry(LeagueChampionPicture, wealth, IconArt.Mark.Bar));
        return new SpriteLibraryAsset(entries, IconArt.Badge("Fallback", new Colour(128, 132, 140), IconArt.Mark.None));
    }

    private static SpriteEntry Entry(string name, Colour colour, IconArt.Mark mark) => new(name, IconArt.Badge(name, colour, mark));

    private sealed record Built(SpriteLibraryAsset Library, (RelationshipKind Kind, Sprite Icon)[] Icons);
}
