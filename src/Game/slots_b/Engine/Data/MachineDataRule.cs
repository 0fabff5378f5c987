using Varlo;

namespace Varlone;

/// <summary>Every machine under content/slots_b reads and keeps the rules its loader applies.</summary>
internal sealed class MachineDataRule() : MachineFolderRule("slots_b", text => MachineDataLoader.Parse(text).Problems)
{
    public override string Name => "slot kit B machine data";
}
