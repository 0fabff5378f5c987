/*
 * Sends either a lock of everything or a list of system names to LockService.
 */
using Managers;
using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>Locks every game system, or the listed ones, unless saved.</summary>
public sealed class LockSystemsTask : QuestActionTask
{
    public bool lockAll;
    public List<string> systems = [];

    [JsonIgnore]
    public bool LockAll => lockAll;

    protected override void OnExecute()
    {
        if (!IsSaved)
        {
            // With lockAll set, systems is not read; a null list is passed on as an empty one.
            if (lockAll)
                LockService.LockAll();
            else
                LockService.LockSystemList(systems ?? []);
        }

        EndAction(true);
    }
}
