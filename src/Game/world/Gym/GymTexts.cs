/*
 * Gives the gym's texts one constant per localization key, so callers share the key and not the
 * wording. The values are lookup keys and not display text: MinigameManager takes two of them as
 * its default refusal messages, and its Notify translates them only when a notification is built.
 * Changing a value therefore also needs the matching entry in the localization data.
 */
namespace GymSystem;

/// <summary>The localization keys of the gym.</summary>
[Engine.UI.LocalizationKeys]
public static class GymTexts
{
    /// <summary>
    /// Default of MinigameManager.notEnoughEnergyMessage, as DailyLimit is of dailyLimitMessage;
    /// CheckUsage returns them untranslated.
    /// </summary>
    public const string NotEnoughEnergy = "Gym/NotEnoughEnergy";
    public const string DailyLimit = "Gym/DailyLimit";
    public const string Closed = "Gym/Closed";
    public const string Title = "Gym/Title";
    public const string Start = "Gym/Start";
    public const string Leave = "Gym/Leave";
    public const string Close = "Gym/Close";
    public const string BestScore = "Gym/BestScore";
    public const string Cost = "Gym/Cost";
    public const string Rewards = "Gym/Rewards";
    public const string Score = "Gym/Score";
    public const string Time = "Gym/Time";
    public const string Metres = "Gym/Metres";
    public const string Treadmill = "Gym/Treadmill";
    public const string Dumbbell = "Gym/Dumbbell";
    public const string SkippingRope = "Gym/SkippingRope";
    public const string DumbbellHowTo = "Gym/DumbbellHowTo";
    public const string Easy = "Gym/Difficulty/Easy";
    public const string Normal = "Gym/Difficulty/Normal";
    public const string Hard = "Gym/Difficulty/Hard";
    public const string Stars = "Gym/Stars";
    public const string GuideHint = "Gym/Guide/Hint";
    public const string GuideTitle = "Gym/Guide/Title";
    public const string GuideTreadmill = "Gym/Guide/Treadmill";
    public const string GuideDumbbell = "Gym/Guide/Dumbbell";
    public const string GuideSkippingRope = "Gym/Guide/SkippingRope";
    public const string SignExit = "Gym/Sign/Exit";
    public const string SignShop = "Gym/Sign/Shop";
}
