namespace SaveLoadSystem;

internal static partial class SaveRecordTypes
{
    /// <summary>What <see cref="Collect"/> finds in the game assembly, in order of full name.</summary>
    public static readonly Type[] Game =
    [
        typeof(global::AchievementSystem.AchievementRecord),
        typeof(global::AchievementSystem.AchievementSaveData),
        typeof(global::AchievementSystem.AchievementSaveEntry),
        typeof(global::AchievementSystem.AchievementType),
        typeof(global::League.Finance.MoneyTransaction),
        typeof(global::League.Finance.MoneyTransactionLogData),
        typeof(global::League.Finance.TransactionTopic),
        typeof(global::League.Finance.TransactionType),
        typeof(global::Managers.DataContainer),
        typeof(global::Managers.DataContainerSaveData),
        typeof(global::Managers.GenericDataContainer),
        typeof(global::Quarn.PhoneSystem.NotificationData),
        typeof(global::Quarn.PhoneSystem.NotificationDataContainer),
        typeof(global::Quarn.PhoneSystem.NotificationLevel),
        typeof(global::Quarn.PhoneSystem.NotificationTag),
        typeof(global::SaveLoadSystem.AchievementData),
        typeof(global::SaveLoadSystem.GeneralData),
        typeof(global::SaveLoadSystem.ISaveData),
        typeof(global::SaveLoadSystem.ProfileData),
        typeof(global::SaveLoadSystem.SaveSlotInfo),
        typeof(global::SaveLoadSystem.SettingsData),
        typeof(global::SaveLoadSystem.SettingsValues),
        typeof(global::TimeSystem.TimeManagerData),
        typeof(global::WorldSetupSystem.WorldSetupSaveData),
    ];
}
