namespace UI.Input;

/// <summary>The input groups the game pushes; the table "InputActionMapOptions" defines each.</summary>
public static class InputGroupNames
{
    public const string EmptyGroup = "EmptyGroup";

    /// <summary>
    /// Every world's base: the player's maps and the shortcuts answer, and no hint is shown; the hints come from what is
    /// pushed over it (the walking player, a football screen, a panel).
    /// </summary>
    public const string WorldGroup = "WorldGroup";
    public const string PlayerMovement = "PlayerMovement";
    public const string PauseGroup = "PauseGroup";
    public const string MapGroup = "MapGroup";
    public const string GarageGroup = "GarageGroup";
    public const string MinigameGroup = "MinigameGroup";
    public const string UIPanelGroup = "UIPanelGroup";
    public const string CameraAppGroup = "CameraAppGroup";
    public const string InteractionPanelGroup = "InteractionPanelGroup";
    public const string TimeSkipPanelGroup = "TimeSkipPanelGroup";
    public const string CharacterPanelGroup = "CharacterPanelGroup";
    public const string PlayerFootballGroup = "PlayerFootballGroup";
    public const string RadialMenuGroup = "RadialMenuGroup";
    public const string DartGroup = "DartGroup";
    public const string DateGroup = "DateGroup";
    public const string OnBoardingGroup = "OnBoardingGroup";
}
