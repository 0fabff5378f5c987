/*
 * Undoes locks through LockService, either all at once or by system name.
 */
using Managers;
using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>Resets every lock, or unlocks the listed systems, unless saved.</summary>
public sealed class UnlockSystemsTask : QuestActionTask
{
    public bool resetAll;
    public List<string> systems = [];

    [JsonIgnore]
    public bool ResetAll => resetAll;

    protected override void OnExecute()
    {
        if (!IsSaved)
        {
            // With resetAll set, systems is ignored; otherwise a null list is passed on as an
            // empty one.
            if (resetAll)
                LockService.ResetLocks();
            else
                LockService.UnlockSystemList(systems ?? []);
        }

        EndAction(true);
    }
}
