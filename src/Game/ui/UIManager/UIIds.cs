/*
 * Gives callers one spelling for the ids under which the UI manager keeps its panels. The manager
 * compares ids ordinally, so a value must match the panel's own Id exactly, including case. Where
 * nameof is used, the member's name is the id: renaming the member changes the string that is
 * looked up.
 */
namespace UI;

/// <summary>The UI ids of the panels other code opens by id.</summary>
public static class UIIds
{
    public const string CollectablePanel = nameof(CollectablePanel);
    public const string CustomizationPanel = nameof(CustomizationPanel);
    public const string InspectionPanel = nameof(InspectionPanel);
    public const string NewsFlashPanel = nameof(NewsFlashPanel);
    public const string HouseRentPanel = nameof(HouseRentPanel);
    /// <summary>
    /// Equals the panel type's name, which the database entry falls back on because it is given no
    /// id; the two must stay the same for RegisterUI to find the entry.
    /// </summary>
    public const string MatchRadialMenuView = nameof(MatchRadialMenuView);
    public const string NpcAltRadialMenuView = nameof(NpcAltRadialMenuView);
    public const string NpcRadialMenuView = nameof(NpcRadialMenuView);
    public const string NpcScoreRadialMenuView = nameof(NpcScoreRadialMenuView);
    public const string UIPanel = nameof(UIPanel);
    public const string AreYouSurePopup = nameof(AreYouSurePopup);
    public const string ConfirmDialog = nameof(ConfirmDialog);
    public const string CharacterPanel = nameof(CharacterPanel);
    public const string DecorationModeHud = nameof(DecorationModeHud);
    public const string EffectsHud = nameof(EffectsHud);
    public const string LoadingOverlay = nameof(LoadingOverlay);
    public const string MessageToast = nameof(MessageToast);
    public const string KeyBindingPanel = nameof(KeyBindingPanel);
    public const string GameHud = nameof(GameHud);
    public const string SlowMotionOverlay = nameof(SlowMotionOverlay);
    public const string PauseMenu = nameof(PauseMenu);

    /// <summary>The info popup's id, which is not its type name.</summary>
    public const string InfoPopupUI = InfoPopup.DefaultId;
    public const string TrainingLevelSelectionPanel = nameof(TrainingLevelSelectionPanel);

    /// <summary>The player HUD's id, which is not its type name.</summary>
    public const string PlayerHud = "PlayerHUD";

    /// <summary>
    /// A property rather than a constant, so it cannot stand where the language demands a constant,
    /// such as a case label or an attribute argument.
    /// </summary>
    public static string NpcSocialRadialMenuView => nameof(NpcSocialRadialMenuView);

    public static string RadialMenuView => nameof(RadialMenuView);
}
