/*
 * Calls LockService with one of two name lists, chosen by onlyMode; the other list is ignored.
 */
using Managers;
using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>Locks only the listed systems, or every system but the excepted ones, unless saved.</summary>
public sealed class LockOnlyTask : QuestActionTask
{
    public BBParameter<string[]> exceptSystems = new([]);
    public BBParameter<string[]> onlySystems = new([]);
    public bool onlyMode = true;

    /// <summary>
    /// Newtonsoft.Json writes public fields and would write this property too, storing the same
    /// flag twice.
    /// </summary>
    [JsonIgnore]
    public bool OnlyMode => onlyMode;

    protected override string? OnValidate()
    {
        exceptSystems ??= new BBParameter<string[]>([]);
        onlySystems ??= new BBParameter<string[]>([]);
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        // A persistent task whose key is already in the save table skips the lock but still
        // succeeds.
        if (!IsSaved)
        {
            if (onlyMode)
                LockService.LockOnly(onlySystems?.Value ?? []);
            else
                LockService.LockAllExcept(exceptSystems?.Value ?? []);
        }

        EndAction(true);
    }
}
