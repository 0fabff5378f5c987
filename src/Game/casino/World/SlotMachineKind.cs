namespace Casino;

/// <summary>The slot machines a casino station can bring out.</summary>
public enum SlotMachineKind
{
    GoldSpin,
    WantedSpin,
    WesternSpin,
    ChristmasSpin,
    ValentineSpin,
    WitchSpin,
}
