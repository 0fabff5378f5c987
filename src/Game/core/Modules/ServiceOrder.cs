namespace Managers;

/// <summary>Puts the modules' service rows into start-up order and checks the order against the rows' constraints.</summary>
public static class ServiceOrder
{
    /// <summary>The rows by ascending <see cref="ServiceRow.Place"/>; throws when two share a place or a row comes before one it follows.</summary>
    public static IReadOnlyList<ServiceRow> Arrange(IEnumerable<ServiceRow> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var ordered = rows.OrderBy(r => r.Place).ToList();
        for (int i = 1; i < ordered.Count; i++)
        {
            if (ordered[i].Place == ordered[i - 1].Place)
                throw new InvalidOperationException($"Start-up rows {ordered[i - 1].Name} and {ordered[i].Name} both take place {ordered[i].Place}; give one of them a free place with {nameof(ServiceRow.At)}.");
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in ordered)
        {
            foreach (string earlier in row.Needs)
            {
                if (!seen.Contains(earlier))
                {
                    string where = ordered.Find(r => r.Name == earlier) is { } other ? $"at place {other.Place}" : "in no module";
                    throw new InvalidOperationException($"Start-up row {row.Name} (place {row.Place}) must follow {earlier}, which is {where}; give {row.Name} a later place with {nameof(ServiceRow.At)}.");
                }
            }

            seen.Add(row.Name);
        }

        return ordered;
    }
}
