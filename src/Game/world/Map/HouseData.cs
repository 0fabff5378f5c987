namespace WorldMap;

/// <summary>One house to rent. <see cref="nameKey"/> is its identity: the entry kept in the owned-houses stat.</summary>
public sealed class HouseData
{
    public string nameKey = "";
    public float weeklyRent;
    public Colour panelColor = new(36, 44, 58);
    public Colour accentColor = new(60, 120, 80);
    public Colour textColor = Colour.White;
}

/// <summary>The town's houses; the first is the starter house, where a new career lives.</summary>
public static class Houses
{
    public static readonly HouseData Starter = new() { nameKey = MapTexts.CheapHouse, weeklyRent = 150f, accentColor = new Colour(150, 110, 80) };

    public static readonly IReadOnlyList<HouseData> All =
    [
        Starter,
        new() { nameKey = MapTexts.TownHouse, weeklyRent = 450f, accentColor = new Colour(70, 110, 160) },
        new() { nameKey = MapTexts.VillaHouse, weeklyRent = 1500f, panelColor = new Colour(40, 34, 28), accentColor = new Colour(200, 160, 60) },
    ];
}
