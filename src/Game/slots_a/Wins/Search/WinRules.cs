namespace Varlo;

/// <summary>How found wins turn into coins and spins; the win search and the payout calculator both pay by these.</summary>
public static class WinRules
{
    /// <summary>Free spins below this total are not given at all.</summary>
    public const int LeastFreeSpins = 3;

    /// <summary>A pay multiplier below 2 counts as 1, for line and scatter wins alike.</summary>
    public static int PayMultiplier(int payMult) => payMult < 2 ? 1 : payMult;

    /// <summary>A line's free-spins multiplier of 0 counts as 1.</summary>
    public static int LineFreeSpinsMultiplier(int freeSpinsMult) => freeSpinsMult == 0 ? 1 : freeSpinsMult;

    /// <summary>The scatter's free-spins multiplier below 2 counts as 1.</summary>
    public static int ScatterFreeSpinsMultiplier(int freeSpinsMult) => freeSpinsMult < 2 ? 1 : freeSpinsMult;

    public static int WinSpins(int sum) => sum < LeastFreeSpins ? 0 : sum;

    /// <summary>
    /// Every winning line pays its factor of the stake on one line (the total bet shared by the <paramref name="lines"/>
    /// played), and the scatter its factor of the whole bet; in coins, truncated. A bet on more lines is more bets on
    /// one line each, so the return does not depend on how many lines are played.
    /// </summary>
    public static int Coins(float linePaySum, int lines, float scatterPay, int totalBet) =>
        (int)((linePaySum * (totalBet / (double)Math.Max(1, lines))) + (scatterPay * (double)totalBet));
}
