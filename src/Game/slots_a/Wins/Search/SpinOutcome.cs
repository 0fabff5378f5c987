namespace Varlo;

/// <summary>What one window pays, as the game pays it, in factors of the total bet and in free spins before the line bet.</summary>
public readonly record struct SpinOutcome(float Pay, int FreeSpins, bool HasLineWin, bool HasScatterWin, JackPotType JackPot)
{
    public bool IsWin => HasLineWin || HasScatterWin || JackPot != JackPotType.None;
}
