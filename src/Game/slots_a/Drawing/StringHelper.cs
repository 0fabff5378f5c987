namespace Varlo;

/// <summary>Small text functions of the kit.</summary>
public static class StringHelper
{
    private static readonly string[] lineBreaks = ["\r\n", "\r", "\n"];

    /// <summary>The pieces of <paramref name="str"/> between line breaks (CR LF, CR or LF), without the empty ones when <paramref name="removeEmptyLines"/>.</summary>
    public static IEnumerable<string> SplitLines(string str, bool removeEmptyLines)
    {
        ArgumentNullException.ThrowIfNull(str);
        return str.Split(lineBreaks, removeEmptyLines ? StringSplitOptions.RemoveEmptyEntries : StringSplitOptions.None);
    }

    /// <summary>The lines of <paramref name="text"/> as a line reader gives them: no empty last line after a closing line break.</summary>
    public static string[] ReadLines(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var lines = new List<string>();
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return [.. lines];
    }

    public static string RemoveChar(string input, char rChar)
    {
        ArgumentNullException.ThrowIfNull(input);
        return input.Replace(rChar.ToString(), "", StringComparison.Ordinal);
    }

    /// <summary>The text with its first character upper-cased in the current culture; empty for a missing or empty text.</summary>
    public static string FirstToUpper(string? input) =>
        string.IsNullOrEmpty(input) ? "" : char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..];
}
