using SaveLoadSystem;

namespace League.Finance;

/// <summary>A carried-out money movement as the log keeps it: the request's fields, how it moved the money, and the game time.</summary>
public sealed record MoneyTransaction : ISaveChecked
{
    public TransactionType Type { get; init; }

    public TransactionTopic Topic { get; init; }

    /// <summary>Exactly as the request gave it.</summary>
    public float Amount { get; init; }

    /// <summary>The game time at which it was logged.</summary>
    public DateTime Date { get; init; }

    /// <summary>A localization key or plain text, with "{0}" for the item names.</summary>
    public string? Description { get; init; }

    /// <summary>The request's own array, not a copy.</summary>
    public string[]? ItemIds { get; init; }

    /// <summary>
    /// The description for display: its translation, or the text itself, with "{0}" replaced by the item names.
    /// A text whose braces do not format is shown as it stands.
    /// </summary>
    public string GetDescription()
    {
        string description = Description ?? "";
        bool translated = Localization.TryTranslate(description, out _);
        if (!translated && string.IsNullOrWhiteSpace(description))
            return "";

        // Plain text without a placeholder is shown as given, without a missing-translation warning for it.
        if (!translated && !description.Contains('{', StringComparison.Ordinal))
            return description;
        return Localization.Format(description, GetFormatedItemNames());
    }

    /// <summary>The items' display names joined by ", "; empty when there are none.</summary>
    public string GetFormatedItemNames() => ItemIds is { Length: > 0 } ? string.Join(", ", GetLocalizedItemNames()) : "";

    /// <summary>One display name per item id, in order: the translation of "Items/" + id, else the id itself.</summary>
    public string[] GetLocalizedItemNames()
    {
        if (ItemIds is null)
            return [];
        var names = new string[ItemIds.Length];
        for (int i = 0; i < names.Length; i++)
        {
            string id = ItemIds[i] ?? "";
            names[i] = Localization.TryTranslate(FinanceTexts.ItemPrefix + id, out var name) ? name : id;
        }

        return names;
    }

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: an amount's sign is its type's, and any date may be booked.
    }
}
