/*
 * Splits text into names and string parameters: ParseList cuts a list at its top-level commas and
 * passes each item to Parse, leaving the meaning of the values to the caller.
 */
namespace Engine.Input;

/// <summary>Parses "Name(a=1,b=2)" items and comma-separated lists of them.</summary>
internal static class NameAndParameters
{
    public static (string Name, IReadOnlyDictionary<string, string> Parameters) Parse(string text)
    {
        text = text.Trim();
        int open = text.IndexOf('(', StringComparison.Ordinal);
        // Without a parenthesised tail the whole trimmed text is the name.
        if (open < 0 || !text.EndsWith(')'))
            return (text, new Dictionary<string, string>());
        var parameters = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string pair in text[(open + 1)..^1].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            int equals = pair.IndexOf('=', StringComparison.Ordinal);
            // A pair with no '=' or no key before it is skipped; a repeated key keeps its last
            // value.
            if (equals > 0)
                parameters[pair[..equals].Trim()] = pair[(equals + 1)..].Trim();
        }

        return (text[..open].Trim(), parameters);
    }

    public static IEnumerable<(string Name, IReadOnlyDictionary<string, string> Parameters)> ParseList(string text)
    {
        int depth = 0;
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            // A virtual comma past the end closes the last item. Commas inside parentheses do not
            // split, so "A,B(x=1,y=2)" gives "A" and "B(x=1,y=2)".
            char c = i < text.Length ? text[i] : ',';
            if (c == '(')
                depth++;
            else if (c == ')')
                depth--;
            else if (c == ',' && depth <= 0)
            {
                string item = text[start..i];
                start = i + 1;
                if (!string.IsNullOrWhiteSpace(item))
                    yield return Parse(item);
            }
        }
    }
}
