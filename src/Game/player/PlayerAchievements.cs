using Managers;
using SaveLoadSystem;

namespace PlayerSystem;

/// <summary>The career's <see cref="PlayerData"/> and the first-goal achievement over it; every goal is written into the entry.</summary>
public sealed class PlayerAchievements
{
    private PlayerData? data;
    private FirstGoalAchievement? firstGoal;

    public void Load()
    {
        data = ServiceLocator.Require<IDataManager>().GetData<PlayerData>(nameof(GeneralData));
        if (data is null)
        {
            data = new PlayerData();
            data.Register();
        }

        firstGoal = new FirstGoalAchievement(data);
        firstGoal.GoalScored += SavePlayerData;
    }

    public FirstGoalAchievement? GetFirstGoal() => firstGoal;

    private void SavePlayerData() => data?.Update();
}
