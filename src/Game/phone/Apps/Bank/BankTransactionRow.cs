using Extensions;
using League.Finance;

namespace Quarn.PhoneSystem;

/// <summary>One money movement of the bank app: what it was for, and its amount coloured by kind.</summary>
public sealed class BankTransactionRow : Component
{
    public UIText? TitleText;
    public UIText? AmountText;
    public UIText? DateText;
    public Colour EarnColour = new(120, 220, 140);
    public Colour SpendColour = new(255, 120, 110);

    public MoneyTransaction? Transaction { get; private set; }

    public void Set(MoneyTransaction transaction)
    {
        ArgumentNullException.ThrowIfNull(transaction);
        Transaction = transaction;
        if (TitleText != null)
            TitleText.Text = transaction.GetDescription();
        if (DateText != null)
            DateText.Text = transaction.Date.ToString("d", Localization.Culture);
        if (AmountText is null)
            return;
        AmountText.Text = NumberFormat.FormatShort(transaction.Amount) + "$";
        // A loss booked as a negative earning (an investment's) takes money like a spend and reads as one.
        var colour = transaction is { Type: TransactionType.Earn, Amount: < 0f } ? SpendColour : ColourOf(transaction.Type);
        AmountText.Colour = colour with { A = AmountText.Colour.A };
    }

    public Colour ColourOf(TransactionType type) => type switch
    {
        TransactionType.Earn => EarnColour,
        TransactionType.Spend => SpendColour,
        TransactionType.Set => new Colour(0, 0, 255),
        TransactionType.Transfer => new Colour(255, 235, 4),
        _ => Colour.White,
    };
}
