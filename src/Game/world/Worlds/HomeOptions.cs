/*
 * Gives the home's interactions their names, which serve both as text keys and as identifiers that
 * code compares. The value is what counts, not the constant's name: BedLeave, for instance, looks
 * up "GetUp", so a changed value needs its text key changed too.
 */
using UI.KeyBindings;

namespace WorldSetupSystem;

/// <summary>The names of the home's options; the key-hint display shows the text of "InputActions/" + name.</summary>
[LocalizationKeys(Prefix = KeyBindingRow.ActionPrefix)]
public static class HomeOptions
{
    public const string BedUse = "Bed";
    public const string BedSleep = "Sleep";
    public const string BedNap = "Nap";
    public const string BedLeave = "GetUp";
    public const string ShowerUse = "Shower";
    public const string KitchenUse = "Kitchen";
    /// <summary>
    /// The order of these constants has no effect on the menu. HomeKitchen's list sets it, and
    /// HomeShowcase picks from that list by position: 0 for the meal, 3 for the coffee.
    /// </summary>
    public const string KitchenMeal = "CookMeal";
    public const string KitchenSnack = "Snack";
    public const string KitchenLeave = "CloseFridge";
    public const string KitchenWashUp = "WashUp";
    public const string KitchenCoffee = "Coffee";
    public const string CoffeeSip = "Sip";
    public const string CoffeePutDown = "PutDown";
    public const string ToiletUse = "Toilet";
    public const string TvOn = "TvOn";
    public const string TvOff = "TvOff";
    public const string TvPrevious = "TvPrevious";
    public const string TvNext = "TvNext";
    public const string TvWatchHour = "WatchHour";
    public const string TvFastForward = "FastForward";
    /// <summary>
    /// Shared by the chair and the sofa's seat.
    /// </summary>
    public const string ChairSit = "Sit";
    public const string ChairDozeOff = "DozeOff";
    public const string ChairStandUp = "StandUp";
    public const string WardrobeUse = "Wardrobe";
    public const string WardrobeTryKit = "TryKit";
    public const string WardrobeClose = "CloseWardrobe";
    public const string DoorToggle = "Door";
    /// <summary>
    /// The front door's station compares the chosen name with this one to end the tutorial's
    /// pointer to the door.
    /// </summary>
    public const string DoorLeave = "GoOut";
    public const string GarageEnter = "Garage";
    public const string CollectablePick = "PickUp";
    public const string CupboardToggle = "Cupboard";
    public const string MusicOn = "MusicOn";
    public const string MusicOff = "MusicOff";
    public const string MusicNext = "MusicNext";
    public const string CleaningMop = "TakeMop";
    public const string CleaningSpray = "TakeSpray";
    public const string CleaningPutBack = "PutBack";
}
