/*
 * Forwards each call unchanged to StringHelper and keeps no state, so the treatment of line
 * breaks, null and empty texts is decided there, not here.
 */
using Varlo;

namespace Varlone;

/// <summary>Line and character helpers for texts.</summary>
public static class TextLines
{
    public static IEnumerable<string> SplitLines(string str, bool removeEmptyLines) => StringHelper.SplitLines(str, removeEmptyLines);

    public static string[] ReadLines(string text) => StringHelper.ReadLines(text);

    public static string RemoveChar(string input, char rChar) => StringHelper.RemoveChar(input, rChar);

    public static string CapitalizeFirst(string? input) => StringHelper.FirstToUpper(input);
}
