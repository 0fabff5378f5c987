using SaveLoadSystem;

namespace League.Finance;

/// <summary>A stake in an offer and when it returns; several holdings may share an offer's id.</summary>
public sealed record InvestmentHolding(string Id, float PayedAmount, DateTime ReturnDate) : ISaveChecked
{
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(Id, nameof(Id));
        check.AtLeast(PayedAmount, 0, nameof(PayedAmount));
    }
}
