/*
 * Start begins a wait, frame by frame, for a live SlotPlayer; once one is found, the view
 * subscribes to its coin events and shows the present balance. Changes go through the tween, which
 * is given Write as its output, while loaded balances go straight to Write. OnDestroy undoes the
 * subscriptions.
 */
namespace Varlo;

/// <summary>Shows the slot player's coins and counts up to each new value; a drop is shown at once.</summary>
public sealed class BalanceView : Component
{
    public UIText? balanceText;
    public string numberFormat = "#,0"; // at least one digit, thousands grouped

    private LongValueTween? balanceTween;
    private SlotPlayer? player;

    /// <summary>The text rule: anything below one coin reads "0".</summary>
    public static string Format(long value, string numberFormat) =>
        value < 1 ? "0" : value.ToString(numberFormat, CultureInfo.InvariantCulture);

    protected override void Start() => AttachAsync(DestroyCancellation).Forget("waiting for the slot player");

    protected override void OnDestroy()
    {
        // Null when the view goes away before a player was found.
        if (player is { IsDestroyed: false })
        {
            player.ChangeCoinsEvent -= OnCoinsChanged;
            player.LoadCoinsEvent -= OnCoinsLoaded;
        }
    }

    public void Refresh()
    {
        if (player is not null)
            Write(player.Coins);
    }

    private async Task AttachAsync(CancellationToken cancel)
    {
        // The pattern fails for null and for a destroyed player alike, so the view attaches only
        // to a live one.
        while (SlotPlayer.Instance is not { IsDestroyed: false })
            await Wait.NextFrame(cancel);
        player = SlotPlayer.Instance;
        player.ChangeCoinsEvent += OnCoinsChanged;
        player.LoadCoinsEvent += OnCoinsLoaded;
        if (balanceText is not null)
            balanceTween = new LongValueTween(balanceText.SceneObject, player.Coins, 1f, 3f, jumpOnDecrease: true, Write);
        Refresh();
    }

    private void OnCoinsChanged(long newBalance)
    {
        // Without a text no tween is made, and Write then does nothing.
        if (balanceTween is not null)
            balanceTween.Tween(newBalance, 100);
        else
            Write(newBalance);
    }

    private void OnCoinsLoaded(long balance) => Write(balance);

    private void Write(long value)
    {
        if (balanceText is not null)
            balanceText.Text = Format(value, numberFormat);
    }
}
