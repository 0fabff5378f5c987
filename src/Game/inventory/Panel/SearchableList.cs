using Extensions;

namespace InventorySystem;

/// <summary>
/// Values filed under text keys, found by a typed query: every value whose key is close enough to the query (by
/// <see cref="NumberFormat.Similarity"/>) matches, so a slip of a letter still finds the item. Attached to an input
/// field, it searches as the player types; the field's placeholder prompts until then.
/// </summary>
public sealed class SearchableList<T>
{
    /// <summary>A key matches when its similarity to the query exceeds this.</summary>
    public const float MatchThreshold = 0.65f;

    private readonly Dictionary<string, List<T>> items = new(StringComparer.Ordinal);
    private readonly HashSet<T> matches = [];
    private UIInputField? field;

    /// <summary>Raised with the matches of every query that is not blank.</summary>
    public event Action<IReadOnlySet<T>>? MatchFound;

    /// <summary>Raised when the query is emptied: nothing is filtered any more.</summary>
    public event Action? Cleared;

    public IReadOnlySet<T> Matches => matches;

    /// <summary>Whether the last query was blank, so every value is shown.</summary>
    public bool IsEmptyQuery { get; private set; } = true;

    /// <summary>Searches as <paramref name="input"/> changes.</summary>
    public void Attach(UIInputField input)
    {
        ArgumentNullException.ThrowIfNull(input);
        Detach();
        field = input;
        input.SelectAllOnFocus = false;
        input.ValueChanged += OnValueChanged;
    }

    public void Detach()
    {
        if (field is null)
            return;
        field.ValueChanged -= OnValueChanged;
        field = null;
    }

    public void Add(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!items.TryGetValue(key, out var list))
            items[key] = list = [];
        list.Add(value);
    }

    public bool Remove(string key) => items.Remove(key);

    public void Clear() => items.Clear();

    /// <summary>Runs a query as typed and tells the listeners: the matches, or that the filter is off for a blank one.</summary>
    public void OnValueChanged(string query)
    {
        if (Search(query))
            MatchFound?.Invoke(matches);
        else
            Cleared?.Invoke();
    }

    /// <summary>Finds the matches of <paramref name="query"/>; false for a blank query, which matches nothing and filters nothing.</summary>
    /// <remarks>Keys are compared as filed, the query cleaned by the player text rules and lower-cased.</remarks>
    public bool Search(string? query)
    {
        matches.Clear();
        string clean = PlayerText.Clean(query, PlayerText.Search);
        IsEmptyQuery = !PlayerText.HasVisible(clean);
        if (IsEmptyQuery)
            return false;
        string lowered = clean.ToLowerInvariant();
        foreach (var (key, values) in items)
        {
            if (NumberFormat.Similarity(key, lowered) > MatchThreshold)
                matches.UnionWith(values);
        }

        return true;
    }
}
