namespace League.Finance;

/// <summary>
/// A money movement asked of the finance service. <see cref="Description"/> is a localization key or plain text and
/// may hold "{0}" for the names of <see cref="ItemIds"/>. Two requests are equal when their fields are, the item ids
/// compared one by one.
/// </summary>
public sealed record TransactionRequest(TransactionTopic Topic, float Amount, string Description, string[]? ItemIds = null)
{
    public bool Equals(TransactionRequest? other) =>
        other is not null
        && Topic == other.Topic
        && Amount.Equals(other.Amount)
        && Description == other.Description
        && (ItemIds ?? []).AsSpan().SequenceEqual(other.ItemIds ?? []);

    public override int GetHashCode() => HashCode.Combine(Topic, Amount, Description, ItemIds?.Length ?? 0);
}
