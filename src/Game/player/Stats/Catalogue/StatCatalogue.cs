using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>
/// The player's 28 stats with their starting values and limits: what the definitions asset holds when it is reset to
/// defaults, and what a stat added at run time starts with.
/// </summary>
public static class StatCatalogue
{
    public static readonly DateTime StartingBirthDay = new(2007, 2, 25, 9, 55, 31);

    /// <summary>The two starting vehicles' catalogue items.</summary>
    public static readonly string[] StartingVehicleIds = ["62DEB3694AA4D9DA7923FFA89982266F", "65C91E1242C5BEA20EBFD59D86723547"];

    private static readonly Dictionary<Type, Func<IStat>> defaults = new()
    {
        [typeof(AgilityStat)] = () => new AgilityStat(40, 40, 100),
        [typeof(BirthDayStat)] = () => new BirthDayStat(new SerializableDateTime(StartingBirthDay)),
        [typeof(CharismaStat)] = () => new CharismaStat(40, 31, 100),
        [typeof(DribblingStat)] = () => new DribblingStat(50, 45, 100),
        [typeof(EnergyStat)] = () => new EnergyStat(70, 0, 100),
        [typeof(FameStat)] = () => new FameStat(100, 100, 61927),
        [typeof(FitnessStat)] = () => new FitnessStat(40, 40, 100),
        [typeof(FlirtyStat)] = () => new FlirtyStat(40, 31, 100),
        [typeof(HealthStat)] = () => new HealthStat(100, 31, 100),
        [typeof(HungerStat)] = () => new HungerStat(75, 0, 100),
        [typeof(InjuredStat)] = () => new InjuredStat(false),
        [typeof(LeagueStat)] = () => new LeagueStat("tr_0"),
        [typeof(LocationStat)] = () => new LocationStat("UI/Map/CheapHouse"),
        [typeof(MatchConditionStat)] = () => new MatchConditionStat(65, 45, 100),
        [typeof(MentalStat)] = () => new MentalStat(40, 31, 100),
        [typeof(MoneyStat)] = () => new MoneyStat(10000),
        [typeof(MoodStat)] = () => new MoodStat(50, 0, 100),
        [typeof(NameStat)] = () => new NameStat("Telmiro"),
        [typeof(NationalityStat)] = () => new NationalityStat("TR"),
        [typeof(OwnedHousesStat)] = () => new OwnedHousesStat([]),
        [typeof(OwnedVehiclesStat)] = () => new OwnedVehiclesStat(
            [.. StartingVehicleIds.Select(id => new OwnedVehicleEntry { ItemId = SerializableGuid.FromHexString(id) })]),
        [typeof(PositioningStat)] = () => new PositioningStat(50, 45, 100),
        [typeof(PowerStat)] = () => new PowerStat(50, 40, 100),
        [typeof(ShootingStat)] = () => new ShootingStat(50, 45, 100),
        [typeof(StaminaStat)] = () => new StaminaStat(50, 40, 100),
        [typeof(TeamStat)] = () => new TeamStat(""),
        [typeof(TechniqueStat)] = () => new TechniqueStat(50, 45, 100),
        [typeof(ToiletStat)] = () => new ToiletStat(50, 0, 100),
    };

    /// <summary>The stat classes of the catalogue, in catalogue order.</summary>
    public static IReadOnlyCollection<Type> StatTypes => defaults.Keys;

    /// <summary>A new, uninitialized stat of <paramref name="statType"/> with its starting value, or null for a class not in the catalogue.</summary>
    public static IStat? CreateDefault(Type statType) => defaults.TryGetValue(statType, out var create) ? create() : null;

    /// <summary>Every stat with its starting value, in catalogue order.</summary>
    public static List<IStat> CreateAll() => [.. defaults.Values.Select(create => create())];
}
