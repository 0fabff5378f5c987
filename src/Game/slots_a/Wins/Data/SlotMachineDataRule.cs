namespace Varlo;

/// <summary>Every machine under content/slots_a reads and keeps the rules its loader applies.</summary>
internal sealed class SlotMachineDataRule() : MachineFolderRule("slots_a", text => SlotMachineDataLoader.Parse(text).Problems)
{
    public override string Name => "slot machine data";
}
