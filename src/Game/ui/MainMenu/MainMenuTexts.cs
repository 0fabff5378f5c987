namespace UI.MainMenu;

/// <summary>Localization keys of the main menu.</summary>
[LocalizationKeys]
public static class MainMenuTexts
{
    public const string Continue = "MainMenu/Continue";
    public const string NewCareer = "MainMenu/NewCareer";
    public const string LoadCareer = "MainMenu/LoadCareer";
    public const string Settings = "MainMenu/Settings";
    public const string StorePage = "MainMenu/More/StorePage";
    public const string StoreApp = "MainMenu/More/StoreApp";

    /// <summary>{0}: the game's version.</summary>
    public const string Version = "MainMenu/Version";

    public const string EverySlotTaken = "MainMenu/Status/EverySlotTaken";

    /// <summary>{0}: the slot, counted from 1.</summary>
    public const string LastCareer = "MainMenu/Status/LastCareer";

    /// <summary>{0}: the slot, counted from 1; {1}: when it was saved, in local time.</summary>
    public const string LastCareerSaved = "MainMenu/Status/LastCareerSaved";

    public const string SavesTitle = "MainMenu/Saves/Title";

    /// <summary>{0}: the slot, counted from 1.</summary>
    public const string EmptySlot = "MainMenu/Saves/EmptySlot";

    /// <summary>{0}: the slot, counted from 1; shown for a career without a player name.</summary>
    public const string SlotCareer = "MainMenu/Saves/SlotCareer";

    /// <summary>{0}: when it was saved, in local time.</summary>
    public const string SavedAt = "MainMenu/Saves/SavedAt";

    public const string NeverSaved = "MainMenu/Saves/NeverSaved";

    /// <summary>{0}: the play time, as a length of time is written.</summary>
    public const string PlayTime = "MainMenu/Saves/PlayTime";

    public const string Money = "MainMenu/Saves/Money";
    public const string Fame = "MainMenu/Saves/Fame";
    public const string Rating = "MainMenu/Saves/Rating";
    public const string NoSavesToContinue = "UI/MainMenu/NoSavesToContinue";
    public const string AllSaveSlotsFull = "UI/MainMenu/AllSaveSlotsFull";

    public const string Load = "MainMenu/Saves/Load";
    public const string Delete = "MainMenu/Saves/Delete";
    public const string DeleteDescription = "UI/MainMenu/Delete_Desc";
    public const string Back = "MainMenu/Back";

    public const string QuitQuestion = "MainMenu/Quit/Question";
    public const string Stay = "MainMenu/Quit/Stay";

    public const string SettingsTitle = "MainMenu/Settings/Title";
    public const string MasterVolume = "MainMenu/Settings/MasterVolume";
    public const string MusicVolume = "MainMenu/Settings/MusicVolume";
    public const string SfxVolume = "MainMenu/Settings/SfxVolume";
    public const string AmbienceVolume = "MainMenu/Settings/AmbienceVolume";
    public const string WindowMode = "MainMenu/Settings/WindowMode";
    public const string WindowFullScreen = "MainMenu/Settings/WindowMode/FullScreen";
    public const string WindowBorderless = "MainMenu/Settings/WindowMode/Borderless";
    public const string Windowed = "MainMenu/Settings/WindowMode/Windowed";
    public const string Resolution = "MainMenu/Settings/Resolution";
    public const string Language = "MainMenu/Settings/Language";

    public const string LanguageEnglish = "UI/Language/en";
    public const string LanguageGerman = "UI/Language/de";
}
