namespace Casino;

/// <summary>The template a <see cref="SlotMachineSpawnWorker"/> brings out for one machine kind.</summary>
public sealed class SlotMachineEntry
{
    public SlotMachineKind kind;
    public string template = "";
}
