/*
 * Holds only constant keys, so the onboarding's code names a text without spelling out its path.
 * Each value has to match an entry of the localization data exactly, so a changed key needs the
 * same change there. Country names are not among them: NationCatalog builds those keys from
 * "Common/" and the English name.
 */
namespace IntroSelectionSystem;

/// <summary>Localization keys of the onboarding.</summary>
[LocalizationKeys]
public static class IntroTexts
{
    /// <summary>
    /// The three texts AskAbandon hands to the confirmation popup.
    /// </summary>
    public const string AbandonQuestion = "UI/OnBoarding/AreYouSure/Question";
    public const string AbandonCancel = "UI/OnBoarding/AreYouSure/Cancel";
    public const string AbandonConfirm = "UI/OnBoarding/AreYouSure/Confirm";

    /// <summary>{0}: the skill points still to spend; the first key for one, the second for any other count.</summary>
    public const string PointsLeftOne = "UI/OnBoarding/PointsLeft/One";

    /// <summary>
    /// With ten points to spend the label starts on this key, changes to the other at 1 and returns
    /// here at 0.
    /// </summary>
    public const string PointsLeftOther = "UI/OnBoarding/PointsLeft/Other";

    public const string Next = "UI/OnBoarding/Next";
    public const string Back = "UI/OnBoarding/Back";
    public const string Exit = "UI/OnBoarding/Exit";
    public const string RandomName = "UI/OnBoarding/RandomName";
    public const string NamePlaceholder = "UI/OnBoarding/NamePlaceholder";
    public const string NationTitle = "UI/OnBoarding/NationTitle";
    public const string NameTitle = "UI/OnBoarding/NameTitle";
    public const string WelcomeTitle = "UI/OnBoarding/WelcomeTitle";
    public const string WelcomeText = "UI/OnBoarding/WelcomeText";
    public const string TeamCountryTitle = "UI/OnBoarding/TeamCountryTitle";
    public const string LeagueTitle = "UI/OnBoarding/LeagueTitle";
    public const string AttributesTitle = "UI/OnBoarding/AttributesTitle";
    public const string ClubTitle = "UI/OnBoarding/ClubTitle";
    public const string Positioning = "UI/OnBoarding/Attribute/Positioning";
    public const string Shooting = "UI/OnBoarding/Attribute/Shooting";
    public const string Dribbling = "UI/OnBoarding/Attribute/Dribbling";
    public const string Technique = "UI/OnBoarding/Attribute/Technique";
    /// <summary>
    /// Each tip key ends in the same word as its attribute's key above.
    /// </summary>
    public const string PositioningTip = "UI/OnBoarding/AttributeTip/Positioning";
    public const string ShootingTip = "UI/OnBoarding/AttributeTip/Shooting";
    public const string DribblingTip = "UI/OnBoarding/AttributeTip/Dribbling";
    public const string TechniqueTip = "UI/OnBoarding/AttributeTip/Technique";
}
