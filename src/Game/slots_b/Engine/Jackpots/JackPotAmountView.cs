/*
 * Reads the amount from storage at the start or on Refresh, then takes each new amount from the
 * jackpot event on the bus.
 */
namespace Varlone;

/// <summary>Shows a jackpot's stored amount anywhere, also without the machine, and follows its changes.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The scenes set the view by these names.")]
public sealed class JackPotAmountView : Component
{
    public string machineId = "";
    /// <summary>
    /// Has to equal the name the jackpot stores and reports under, which is its object's name when
    /// its own is empty.
    /// </summary>
    public string jackpotName = "";
    public long defaultAmount;
    public UIText? amountText;
    public string coinsFormat = "0,0";

    public long Amount { get; private set; }

    /// <summary>Reads the stored amount again.</summary>
    public void Refresh()
    {
        Amount = JackPotController.GetStoredAmount(machineId, jackpotName, defaultAmount);
        Write();
    }

    protected override void Start()
    {
        Amount = JackPotController.GetStoredAmount(machineId, jackpotName, defaultAmount);
        EventBus.onJackpotChanged += OnChanged;
        Write();
    }

    /// <summary>
    /// The bus would otherwise keep calling this view after it is destroyed.
    /// </summary>
    protected override void OnDestroy() => EventBus.onJackpotChanged -= OnChanged;

    private void OnChanged(string name, string machine, long amount)
    {
        if (!string.Equals(machine, machineId, StringComparison.Ordinal) || !string.Equals(name, jackpotName, StringComparison.Ordinal))
            return;
        // Taken from the event, not from storage, because a jackpot that does not save still
        // reports its changes.
        Amount = amount;
        Write();
    }

    private void Write()
    {
        if (amountText is not null)
            amountText.Text = Amount.ToString(coinsFormat, CultureInfo.CurrentCulture);
    }
}
