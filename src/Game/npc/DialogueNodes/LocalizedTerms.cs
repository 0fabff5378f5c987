namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>
/// Turns the terms of the localized dialogue nodes and say tasks into texts of the current language. The game's
/// localization keeps one set of global terms per language and no named language sources, so a set language source
/// is reported once and the global terms answer for it.
/// </summary>
internal static class LocalizedTerms
{
    private static readonly HashSet<(string Language, string Term)> reportedMissing = [];
    private static readonly HashSet<string> reportedSources = new(StringComparer.Ordinal);

    static LocalizedTerms() => ProcessStatics.OnReset(() =>
    {
        reportedMissing.Clear();
        reportedSources.Clear();
    });

    /// <summary>
    /// The text of <paramref name="term"/> in the current language, or the term itself when it has none (logged once
    /// per term and language, naming <paramref name="where"/>).
    /// </summary>
    public static string Translate(string? term, BBParameter<string>? languageSource, string where)
    {
        if (languageSource?.Value is { Length: > 0 } source && reportedSources.Add(source))
            Log.Warning($"{where}: the localization has no language source '{source}'; its terms are looked up in the global terms.");
        if (string.IsNullOrEmpty(term))
        {
            Log.Warning($"{where}: the line names no term; it shows nothing.");
            return "";
        }

        if (Localization.TryTranslate(term, out string text))
            return text;
        if (reportedMissing.Add((Localization.Language, term)))
            Log.Warning($"{where}: the term '{term}' has no text in language '{Localization.Language}'; the term is shown.");
        return text;
    }

    /// <summary>
    /// Puts <paramref name="text"/> into <paramref name="statement"/> as its literal line, so that the placeholders are
    /// filled into this text and no term of the statement is translated over it.
    /// </summary>
    public static Statement Fill(this Statement statement, string text)
    {
        statement.Term = null;
        statement.Text = text;
        return statement;
    }

    /// <summary>"graph 'name' (source), node 'uid'" for messages about <paramref name="node"/>.</summary>
    public static string Where(GraphNode node) => $"{node.Graph.Describe()}, {node.Describe()}";

    /// <summary>"graph 'name' (source), task 'Kind'" for messages about <paramref name="task"/>.</summary>
    public static string Where(GraphTask task) => task.Graph is { } graph ? $"{graph.Describe()}, task '{task.Kind}'" : $"task '{task.Kind}'";
}
