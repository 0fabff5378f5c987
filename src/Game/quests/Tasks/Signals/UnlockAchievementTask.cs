using AchievementSystem;
using Managers;

namespace QuestSystem.Tasks;

/// <summary>Advances an achievement by one in its first update.</summary>
public sealed class UnlockAchievementTask : QuestActionTask
{
    public AchievementType achievement;

    protected override void OnUpdate()
    {
        ServiceLocator.Get<IAchievementManager>()?.AddProgress(achievement, 1);
        EndAction(true);
    }
}
