using Engine.UI;

namespace WorldSetupSystem;

/// <summary>Localization keys of the home's stations.</summary>
[LocalizationKeys]
public static class HomeTexts
{
    public const string BedUse = "World/Home/Bed/Use";
    public const string BedSleep = "World/Home/Bed/Sleep";
    public const string BedNap = "World/Home/Bed/Nap";
    public const string BedLeave = "World/Home/Bed/Leave";
    public const string ShowerUse = "World/Home/Shower/Use";
    public const string ShowerRefused = "World/Home/Shower/Refused";
    public const string TvOn = "World/Home/Tv/On";
    public const string TvOff = "World/Home/Tv/Off";
    public const string TvPrevious = "World/Home/Tv/Previous";
    public const string TvNext = "World/Home/Tv/Next";
    public const string ChairSit = "World/Home/Chair/Sit";
    public const string DoorToggle = "World/Home/Door/Toggle";
    public const string GarageEnter = "World/Home/Garage/Enter";
    public const string GarageClosed = "World/Home/Garage/Closed";
    public const string CollectablePick = "World/Home/Collectable/Pick";
}
