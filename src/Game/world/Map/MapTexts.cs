/*
 * Gathers the localization keys that the map code passes to Localization or stores as a location's
 * nameKey, along with those for renting, the garage and the way back to the map. The values are
 * lookup keys and not display text, so changing one means changing the matching translation
 * entries too.
 */
namespace WorldMap;

/// <summary>Localization keys of the world map, its points and the houses.</summary>
[LocalizationKeys]
public static class MapTexts
{
    public const string Title = "World/Map/Title";
    public const string YouAreHere = "UI/Map/YouAreHere";
    public const string ClickHere = "UI/Map/ClickHere";
    public const string LockedForNow = "UI/Map/LockedForNow";
    /// <summary>
    /// Stands in for a house's own name once the player has it, both as the point's name and in its
    /// ownLocation.
    /// </summary>
    public const string PlayerHouse = "UI/Map/PlayerHouse";
    /// <summary>
    /// Formatted with the kick-off as its single argument, so translations need a placeholder for
    /// it; StadiumNoMatch is translated without arguments.
    /// </summary>
    public const string StadiumNextMatch = "UI/Map/Stadium/NextMatch";
    public const string StadiumNoMatch = "UI/Map/Stadium/NoMatchScheduled";
    public const string MinuteShort = "Common/Minute_Short";
    public const string Week = "Common/Week";
    public const string CheapHouse = "UI/Map/CheapHouse";
    public const string TownHouse = "UI/Map/TownHouse";
    public const string VillaHouse = "UI/Map/VillaHouse";
    public const string TrainingArea = "UI/Map/TrainingArea";
    public const string CustomMatch = "UI/Map/CustomMatch";
    public const string Stadium = "UI/Map/Stadium";
    public const string Gym = "UI/Map/Gym";
    public const string Casino = "UI/Map/Casino";
    public const string Bar = "UI/Map/Bar";
    public const string OldTown = "UI/Map/OldTown";
    public const string Garage = "UI/Map/Garage";
    public const string RentButton = "UI/Map/Rent/Rent";
    public const string RentClose = "UI/Map/Rent/Close";
    public const string RentHeading = "UI/Map/Rent/Heading";
    public const string RentConfirm = "UI/Map/Rent/Confirm";
    public const string BackToMap = "World/Shell/BackToMap";
    public const string NoCars = "UI/Garage/NoCars";
    public const string GarageChoose = "UI/Garage/Choose";
    public const string GarageDrive = "UI/Garage/Drive";
    public const string GarageLeave = "UI/Garage/Leave";
    public const string GarageConfirm = "UI/Garage/Confirm";
    public const string GarageCancel = "UI/Garage/Cancel";
}
