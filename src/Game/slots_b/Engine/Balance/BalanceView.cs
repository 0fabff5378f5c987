namespace Varlone;

/// <summary>
/// Shows the slot player's coins, counting up to each new balance at 100 coins a second (1 to 3 seconds) and
/// showing a drop at once; the count always ends on the coins the player holds.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The machine's scenes set the view by these names.")]
public sealed class BalanceView : Component
{
    public UIText? balanceText;
    public string balanceFormat = "0,0";

    private LongValueTween? tween;
    private SlotPlayer? player;

    /// <summary>The value shown last.</summary>
    public long Shown { get; private set; }

    /// <summary>"0" below one coin; otherwise grouped by thousands with at least two digits (7 reads "07").</summary>
    public static string Format(long value, string format) =>
        value < 1 ? "0" : value.ToString(format, CultureInfo.CurrentCulture);

    protected override void Start() => AttachAsync(DestroyCancellation).Forget("waiting for kit B's slot player");

    protected override void OnDestroy()
    {
        if (player is { IsDestroyed: false })
        {
            player.coinsChanged -= OnCoinsChanged;
            player.coinsLoaded -= Write;
        }
    }

    private async Task AttachAsync(CancellationToken cancel)
    {
        while (SlotPlayer.Instance is null)
            await Wait.NextFrame(cancel);
        var found = SlotPlayer.Instance;
        player = found;
        found.coinsChanged += OnCoinsChanged;
        found.coinsLoaded += Write;
        if (balanceText is not null)
            tween = new LongValueTween(balanceText.SceneObject, found.Coins, 1f, 3f, true, Write);
        Write(found.Coins);
    }

    private void OnCoinsChanged(long coins)
    {
        if (tween is not null)
            tween.TweenTo(coins, 100);
        else
            Write(coins);
    }

    private void Write(long value)
    {
        Shown = value;
        if (balanceText is not null)
            balanceText.Text = Format(value, balanceFormat);
    }
}
