namespace Varlo;

/// <summary>Which jackpots the machine has and how many equal symbols anywhere in the window win each.</summary>
public sealed class JackpotRule
{
    /// <summary>The icon that counts; −1 for the icon standing on the most cells.</summary>
    public int symbolId = -1;

    public bool useMini;
    public bool useMaxi;
    public bool useMega;

    /// <summary>Symbols needed; 0 or less never wins.</summary>
    public int miniCount = 7;

    public int maxiCount = 9;
    public int megaCount = 10;
}
