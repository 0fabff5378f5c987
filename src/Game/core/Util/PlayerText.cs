namespace Quarn.Utilities;

/// <summary>What one kind of text may hold once cleaned by <see cref="PlayerText.Clean"/>.</summary>
/// <param name="MaxLength">The most characters kept: what the screens that show it have room for.</param>
/// <param name="MaxLineBreaks">The most line breaks kept; further ones become spaces.</param>
/// <param name="LongestWord">A run of characters without a space longer than this is broken with a space, so that it wraps.</param>
/// <param name="NameCharacters">Only letters, digits and spaces are kept.</param>
public sealed record TextRules(int MaxLength, int MaxLineBreaks, int LongestWord, bool NameCharacters = false);

/// <summary>
/// Text the player types or a service sends, cleaned in one place before it is shown, sent or saved: control and
/// format characters (bidirectional overrides, zero-width marks) and broken surrogates are removed, tabs become spaces,
/// runs of spaces (outside names) and of line breaks become one and only so many line breaks are kept, overlong words are broken so that they wrap, the length
/// is bounded, and the ends are trimmed.
/// </summary>
public static class PlayerText
{
    /// <summary>The player's name: the name field and the screens that show it hold 32 characters.</summary>
    public static readonly TextRules Name = new(32, 0, 32, NameCharacters: true);

    /// <summary>A search typed into a list's search field.</summary>
    public static readonly TextRules Search = new(64, 0, 64);

    /// <summary>A line the player types into the chat.</summary>
    public static readonly TextRules ChatLine = new(300, 0, 24);

    /// <summary>A line a service sends: an NPC's reply.</summary>
    public static readonly TextRules Reply = new(2000, 4, 24);

    /// <summary><paramref name="text"/> cleaned by <paramref name="rules"/>; empty for none.</summary>
    public static string Clean(string? text, TextRules rules)
    {
        ArgumentNullException.ThrowIfNull(rules);
        if (string.IsNullOrEmpty(text))
            return "";

        // However long the input, only a bounded part of it can be kept: the rest is not looked at.
        var kept = new StringBuilder(Math.Min(text.Length, rules.MaxLength + 1));
        int lineBreaks = 0;
        int word = 0;
        bool pendingBreak = false;
        for (int i = 0; i < text.Length && kept.Length < rules.MaxLength; i++)
        {
            char c = text[i];
            if (c is '\r' or '\n')
            {
                pendingBreak = kept.Length > 0;
                continue;
            }

            if (char.IsSurrogate(c))
            {
                if (!char.IsHighSurrogate(c) || i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1]))
                    continue; // half a pair shows as nothing sensible
                if (rules.NameCharacters && !char.IsLetterOrDigit(text, i))
                {
                    i++;
                    continue;
                }

                Separate(kept, rules, ref pendingBreak, ref lineBreaks, ref word);
                Wrap(kept, rules, ref word, 2);
                if (kept.Length + 2 > rules.MaxLength)
                    break;
                kept.Append(c).Append(text[++i]);
                word += 2;
                continue;
            }

            if (c == '\t')
                c = ' ';
            if (Dropped(c, rules))
                continue;
            if (c == ' ')
            {
                // A name keeps its spaces as typed; other text keeps one of a run.
                if (kept.Length > 0 && (rules.NameCharacters || kept[^1] is not (' ' or '\n')))
                    kept.Append(' ');
                word = 0;
                continue;
            }

            Separate(kept, rules, ref pendingBreak, ref lineBreaks, ref word);
            Wrap(kept, rules, ref word, 1);
            if (kept.Length + 1 > rules.MaxLength)
                break;
            kept.Append(c);
            word++;
        }

        return kept.ToString().Trim();
    }

    /// <summary>Whether <paramref name="text"/> holds at least one character that shows.</summary>
    public static bool HasVisible(string? text) => !string.IsNullOrWhiteSpace(text) && text.Any(c => !char.IsWhiteSpace(c) && !Invisible(c));

    private static bool Dropped(char c, TextRules rules) =>
        Invisible(c) || (rules.NameCharacters && !char.IsLetterOrDigit(c) && c != ' ');

    // Controls and format characters: bidirectional overrides and isolates, zero-width joiners and spaces, the byte-order mark.
    private static bool Invisible(char c) =>
        char.IsControl(c) || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    // A line break seen since the last character is kept when the rules allow one more; otherwise it becomes a space.
    private static void Separate(StringBuilder kept, TextRules rules, ref bool pendingBreak, ref int lineBreaks, ref int word)
    {
        if (!pendingBreak)
            return;
        pendingBreak = false;
        word = 0;
        if (kept.Length > 0 && kept[^1] == ' ')
            kept.Length--;
        if (lineBreaks < rules.MaxLineBreaks)
        {
            kept.Append('\n');
            lineBreaks++;
        }
        else if (kept.Length > 0)
        {
            kept.Append(' ');
        }
    }

    private static void Wrap(StringBuilder kept, TextRules rules, ref int word, int width)
    {
        if (word + width <= rules.LongestWord)
            return;
        kept.Append(' ');
        word = 0;
    }
}
