using Engine.UI;

namespace UI.MainMenu;

/// <summary>Localization keys of the main menu.</summary>
[LocalizationKeys]
public static class MainMenuTexts
{
    public const string Continue = "MainMenu/Continue";
    public const string NewCareer = "MainMenu/NewCareer";
    public const string LoadCareer = "MainMenu/LoadCareer";
    public const string Settings = "MainMenu/Settings";

    /// <summary>{0}: the game's version.</summary>
    public const string Version = "MainMenu/Version";

    public const string EverySlotTaken = "MainMenu/Status/EverySlotTaken";

    /// <summary>{0}: the slot, counted from 1.</summary>
    public const string LastCareer = "MainMenu/Status/LastCareer";

    /// <summary>{0}: the slot, counted from 1; {1}: when it was saved (UTC), as stored.</summary>
    public const string LastCareerSaved = "MainMenu/Status/LastCareerSaved";
}
