/*
 * Clears the locks held by LockService; a persistent task already saved skips this.
 */
using Managers;

namespace QuestSystem.Tasks;

/// <summary>Resets every lock, unless saved.</summary>
public sealed class ResetLocksTask : QuestActionTask
{
    protected override void OnExecute()
    {
        if (!IsSaved)
            LockService.ResetLocks();
        EndAction(true);
    }
}
