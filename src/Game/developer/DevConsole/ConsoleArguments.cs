/*
 * Turns a typed console line into argument values, and prints values back as text. Split cuts the
 * line into words without knowing their types; Convert then walks the wanted types and the words
 * in step, handing single words to One, which parses by type. A word that does not parse ends in a
 * FormatException built by Bad. Parsing and printing use the invariant culture, so 1.5 reads the
 * same under any system language.
 */
namespace Managers;

/// <summary>Splits a console line into words (double quotes keep spaces) and converts them to a command's argument kinds.</summary>
public static class ConsoleArguments
{
    public static List<string> Split(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var words = new List<string>();
        var word = new StringBuilder();
        // The any flag tells an empty quoted word from no word: "" sets it without appending a
        // character, so an empty argument is kept, while repeated spaces add nothing.
        bool quoted = false, any = false;
        foreach (char c in line)
        {
            // A quote only switches the mode and does not end the word, so a"b c"d gives the
            // single word ab cd.
            if (c == '"')
            {
                quoted = !quoted;
                any = true;
            }
            else if (char.IsWhiteSpace(c) && !quoted)
            {
                Flush();
            }
            else
            {
                word.Append(c);
                any = true;
            }
        }

        // The last word has no space after it to end it; an unclosed quote also ends here.
        Flush();
        return words;

        void Flush()
        {
            if (any)
                words.Add(word.ToString());
            word.Clear();
            any = false;
        }
    }

    /// <summary>Converts <paramref name="args"/> to <paramref name="kinds"/>; a 2D vector takes "x,y" or two words.</summary>
    /// <exception cref="FormatException">When a word does not convert or the count does not match.</exception>
    public static object?[] Convert(IReadOnlyList<Type> kinds, IReadOnlyList<string> args)
    {
        var values = new object?[kinds.Count];
        int next = 0;
        for (int k = 0; k < kinds.Count; k++)
        {
            if (next >= args.Count)
                throw new FormatException($"Expected {kinds.Count} argument(s): {string.Join(", ", kinds.Select(KindName))}.");
            // With words 3 and 4 both are taken and next moves by two; "3,4" stays one word for
            // One to split. A lone 3 also goes to One, which rejects it.
            if (kinds[k] == typeof(Vector2) && !args[next].Contains(',', StringComparison.Ordinal) && next + 1 < args.Count)
            {
                values[k] = new Vector2(Float(args[next]), Float(args[next + 1]));
                next += 2;
                continue;
            }

            values[k] = One(kinds[k], args[next++]);
        }

        if (next != args.Count)
            throw new FormatException($"Expected {kinds.Count} argument(s), not {args.Count}.");
        return values;
    }

    public static string KindName(Type kind) => kind == typeof(string) ? "text"
        : kind == typeof(int) ? "int32"
        : kind == typeof(float) ? "float"
        : kind == typeof(bool) ? "bool"
        : kind == typeof(Vector2) ? "x,y"
        : kind.Name;

    /// <summary>A value as the console prints it, in invariant form.</summary>
    public static string Show(object? value) => value switch
    {
        null => "none",
        Vector2 v => string.Create(CultureInfo.InvariantCulture, $"({v.X}, {v.Y})"),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static object One(Type kind, string word)
    {
        if (kind == typeof(string))
            return word;
        if (kind == typeof(int))
            return int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : throw Bad(word, kind);
        if (kind == typeof(float))
            return Float(word);
        if (kind == typeof(bool))
            return word.ToLowerInvariant() switch { "true" or "1" or "on" => true, "false" or "0" or "off" => false, _ => throw Bad(word, kind) };
        if (kind == typeof(Vector2))
        {
            string[] parts = word.Split(',');
            return parts.Length == 2 ? new Vector2(Float(parts[0]), Float(parts[1])) : throw Bad(word, kind);
        }

        // Enum.TryParse accepts any number in range, so IsDefined turns away undeclared values;
        // flags enums are exempt because a combination need not be declared itself.
        if (kind.IsEnum && Enum.TryParse(kind, word, ignoreCase: true, out object? value) && (Enum.IsDefined(kind, value) || kind.IsDefined(typeof(FlagsAttribute), false)))
            return value;
        throw Bad(word, kind);
    }

    /// <summary>
    /// NaN and Infinity parse as floats, so the finite check is what rejects them.
    /// </summary>
    private static float Float(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f) ? f : throw Bad(word, typeof(float));

    private static FormatException Bad(string word, Type kind) =>
        new(kind.IsEnum ? $"'{word}' is not one of {string.Join(", ", Enum.GetNames(kind))}." : $"'{word}' is not a {KindName(kind)}.");
}
