namespace VarloFW;

/// <summary>One prize of the fortune wheel: its coins, its big-win flag and the text that shows the coins.</summary>
public class WheelSector : Component
{
    // The machine's one number format, as its balance and jackpots are written: 12500 reads "12,500".
    private static readonly NumberFormatInfo prizeFormat = CultureInfo.InvariantCulture.NumberFormat;

    public bool bigWin;
    public AudioClip? winClip;

    private int coins;
    private bool started;

    /// <summary>Raised with the wheel's centre when this sector wins.</summary>
    public event Action<Vector3>? WinEvent;

    public int Coins
    {
        get => coins;
        set
        {
            coins = Math.Max(value, 0);
            RefreshText();
        }
    }

    public bool BigWin => bigWin;

    public UIText? Text { get; set; }

    public static string FormatCoins(int coins) => coins.ToString("n0", prizeFormat);

    public void RefreshText()
    {
        // Before the start the sector may not be on its object yet.
        if (Text is null && started)
            Text = GetComponent<UIText>();
        if (Text is not null)
            Text.Text = FormatCoins(coins);
    }

    public void PlayWin(Vector3 position) => WinEvent?.Invoke(position);

    protected override void Start()
    {
        started = true;
        RefreshText();
    }
}
