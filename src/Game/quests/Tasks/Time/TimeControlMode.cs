/*
 * Selects the clock operation that TimeControlTask.Apply carries out.
 */
namespace QuestSystem.Tasks;

public enum TimeControlMode
{
    Pause = 0,
    Resume = 1,
    Set = 2,
    Pass = 3,
    SetSpeed = 4,
    RestartSpeed = 5,
}
