using System.Globalization;
using System.Text;

namespace Engine.Graphs.Dialogue;

/// <summary>
/// A line to say: a localization key (<see cref="Term"/>) or a literal text. "[Name]" in the text stands for the
/// blackboard variable Name and is replaced when the line is said.
/// </summary>
public sealed class Statement
{
    /// <summary>A statement of the literal <paramref name="text"/>.</summary>
    public Statement(string text) => Text = text ?? "";

    /// <summary>An empty statement, to be filled from a graph file.</summary>
    public Statement()
    {
    }

    /// <summary>The localization key of the line, or null for a literal <see cref="Text"/>.</summary>
    public string? Term { get; set; }

    /// <summary>The literal text, used when <see cref="Term"/> is not set.</summary>
    public string Text { get; set; } = "";

    /// <summary>The line in the current language, placeholders left as they are.</summary>
    public string Resolve() => string.IsNullOrEmpty(Term) ? Text : Localization.Translate(Term);

    /// <summary>
    /// The line in the current language with every "[Name]" of a variable of <paramref name="blackboard"/> replaced by
    /// its value (invariant); a name the blackboard does not hold stays as written, and a line with nothing to fill is
    /// returned as it is. Brackets do not nest: "[[a]]" fills the inner "[a]".
    /// </summary>
    public string BlackboardReplace(Blackboard? blackboard)
    {
        string text = Resolve();
        if (blackboard is null)
            return text;
        int open = text.IndexOf('[', StringComparison.Ordinal);
        if (open < 0)
            return text;
        StringBuilder? filled = null;
        int copied = 0;
        while (open >= 0)
        {
            int length = text.AsSpan(open + 1).IndexOfAny('[', ']');
            if (length < 0)
                break;
            int close = open + 1 + length;
            if (length > 0 && text[close] == ']' && blackboard.TryGetVariable(text.AsSpan(open + 1, length), out var variable))
            {
                // A line that is one placeholder of a text (a commentary line) is that text.
                if (open == 0 && close == text.Length - 1 && variable.Value is string whole)
                    return whole;
                filled ??= Builder(text.Length);
                filled.Append(text, copied, open - copied);
                AppendValue(filled, variable.Value);
                copied = close + 1;
            }

            // A second '[' before the ']' starts the next try; so does the character after a ']'.
            open = text[close] == '[' ? close : text.IndexOf('[', close + 1);
        }

        if (filled is null)
            return text;
        filled.Append(text, copied, text.Length - copied);
        string result = filled.ToString();
        Keep(filled);
        return result;
    }

    /// <inheritdoc/>
    public override string ToString() => Resolve();

    // The builder a thread fills lines in, kept between lines; a line that grew it past this is not kept.
    private const int KeptCapacity = 2048;

    [ThreadStatic]
    private static StringBuilder? builder;

    [ThreadStatic]
    private static char[]? digits;

    private static StringBuilder Builder(int capacity)
    {
        var kept = builder ?? new StringBuilder(Math.Min(Math.Max(capacity, 256), KeptCapacity));
        builder = null; // a value's formatting that says a line itself gets a builder of its own
        return kept;
    }

    private static void Keep(StringBuilder filled)
    {
        if (filled.Capacity > KeptCapacity)
            return;
        filled.Clear();
        builder = filled;
    }

    private static void AppendValue(StringBuilder filled, object? value)
    {
        switch (value)
        {
            case null:
                return;
            case string text:
                filled.Append(text);
                return;
            case ISpanFormattable number when number.TryFormat(digits ??= new char[64], out int written, default, CultureInfo.InvariantCulture):
                filled.Append(digits, 0, written);
                return;
            default:
                filled.Append(Convert.ToString(value, CultureInfo.InvariantCulture));
                return;
        }
    }
}
