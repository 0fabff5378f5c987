using Engine.UI;

namespace WorldSetupSystem;

/// <summary>The home's option names (their texts are the key-hint display's "InputActions/" + name) and texts.</summary>
[LocalizationKeys]
public static class HomeTexts
{
    public const string BedUse = "Bed";
    public const string BedSleep = "Sleep";
    public const string BedNap = "Nap";
    public const string BedLeave = "GetUp";
    public const string ShowerUse = "Shower";
    public const string ShowerRefused = "World/Home/Shower/Refused";
    public const string TvOn = "TvOn";
    public const string TvOff = "TvOff";
    public const string TvPrevious = "TvPrevious";
    public const string TvNext = "TvNext";
    public const string ChairSit = "Sit";
    public const string DoorToggle = "Door";
    public const string GarageEnter = "Garage";
    public const string GarageClosed = "World/Home/Garage/Closed";
    public const string CollectablePick = "PickUp";
}
