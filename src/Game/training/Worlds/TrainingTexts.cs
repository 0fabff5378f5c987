/*
 * Gathers the localization keys that the training screens look their texts up by, as compile-time
 * constants, and maps a training tier to the key of its name. Keys written out here are owned
 * here, while the last few repeat constants of the classes that show those texts, so each key
 * string is written in one place only.
 */
namespace TrainingSystem;

/// <summary>The localization keys of the training screens.</summary>
[LocalizationKeys]
public static class TrainingTexts
{
    public const string AreaTitle = "Training/Area/Title";
    public const string PickerSign = "Training/Area/PickerSign";
    public const string ExitSign = "Training/Area/ExitSign";
    public const string Start = "Training/Start";
    public const string StartHint = "Training/StartHint";
    public const string Continue = "Training/Continue";
    public const string Exit = "Training/Exit";
    public const string Paused = "Training/Paused";
    public const string Time = "Training/Hud/Time";
    public const string Points = "Training/Hud/Points";
    public const string Score = "Training/End/Score";
    public const string Energy = "Training/End/Energy";
    public const string Rewards = "Training/End/Rewards";
    /// <summary>
    /// Also what TierKey gives for a tier value other than Top, Middle and Low, so an unexpected
    /// value yields a key rather than an exception.
    /// </summary>
    public const string NoTier = "Training/Tier/None";
    public const string Low = "Training/Tier/Low";
    public const string Middle = "Training/Tier/Middle";
    public const string Top = "Training/Tier/Top";

    /// <summary>The name of <paramref name="tier"/>.</summary>
    public static string TierKey(TrainingTier tier) => tier switch
    {
        TrainingTier.Top => Top,
        TrainingTier.Middle => Middle,
        TrainingTier.Low => Low,
        _ => NoTier,
    };

    public const string Cost = "Training/Select/Cost";
    public const string Cooldown = "Training/Select/Cooldown";
    public const string TopRewards = "Training/Select/TopRewards";
    public const string StartTraining = "Training/Select/Start";
    public const string Close = "Training/Select/Close";
    public const string Locked = "Training/Select/Locked";
    /// <summary>
    /// This key and the four after it take their value from another class; change the string there
    /// and it follows here at the next build.
    /// </summary>
    public const string Best = TrainingLevelEntry.BestKey;
    public const string PlannedEvent = TrainingStartCheck.PlannedEventKey;
    public const string NotEnoughEnergy = TrainingStartCheck.NotEnoughEnergyText;
    public const string AreaClosed = TrainingEndPanel.AreaClosedText;
    public const string ExitToMap = TrainingAreaPauseMenu.QuestionKey;
}
