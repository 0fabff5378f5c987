/*
 * Compares two sets of switch names: those ReadSwitches gathers from the code, mostly by
 * reflection, and those DocumentedSwitches reads from the table in docs/SWITCHES.md. The test
 * subtracts the sets in both directions, so a failure lists the names missing from the document or
 * the names it has too many of. Both sets compare ordinally, so a difference in case counts as a
 * difference.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Managers;
using TimeSave.Quality;

namespace App.Tests;

/// <summary>docs/SWITCHES.md names every switch the program and the game read, and no other.</summary>
public sealed partial class SwitchesDocumentTests
{
    [Fact]
    public void TheSwitchesDocumentListsEverySwitchTheCodeReads()
    {
        var documented = DocumentedSwitches();
        var read = ReadSwitches();

        Assert.Empty(read.Except(documented).Order(StringComparer.Ordinal));
        Assert.Empty(documented.Except(read).Order(StringComparer.Ordinal));
    }

    // The program's switches, the developer screens' and every game switch declared as a "...Switch" constant or a quality setting.
    private static HashSet<string> ReadSwitches()
    {
        var game = typeof(ServiceLocator).Assembly;
        var switches = new HashSet<string>(Switches.Known, StringComparer.Ordinal) { "-h" };
        switches.UnionWith(GameComposition.Modules.SelectMany(m => m.Showcases).Select(s => s.Switch));
        foreach (var type in game.GetTypes())
        {
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            {
                // Only constants can give their value without an instance; the dash test drops
                // constants whose name ends in "Switch" but whose text is not a switch.
                if (field.IsLiteral && field.FieldType == typeof(string) && field.Name.EndsWith("Switch", StringComparison.Ordinal)
                    && field.GetRawConstantValue() is string value && value.StartsWith('-'))
                    switches.Add(value);
            }

            // The name is read through a created object, so a setting without a public
            // parameterless constructor adds nothing.
            if (!type.IsAbstract && typeof(IQualitySetting).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) is { } make
                && type.GetProperty("Switch")?.GetValue(make.Invoke(null)) is string quality)
                switches.Add(quality);
        }

        return switches;
    }

    // The first column's backquoted names of each table row.
    private static HashSet<string> DocumentedSwitches([CallerFilePath] string here = "")
    {
        // The compiler fills in this source file's path, so the sources must still lie where they
        // were built.
        string path = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "docs", "SWITCHES.md"));
        var found = new HashSet<string>(StringComparer.Ordinal);
        foreach (string line in File.ReadLines(path).Where(l => l.StartsWith("| `", StringComparison.Ordinal)))
        {
            // Dropping empty entries removes the text before the leading bar, which makes index 0
            // the first cell.
            string firstCell = line.Split('|', StringSplitOptions.RemoveEmptyEntries)[0];
            foreach (Match m in SwitchName().Matches(firstCell))
                found.Add(m.Groups[1].Value);
        }

        return found;
    }

    /// <summary>
    /// No closing backquote is required, so `--frames N` yields --frames.
    /// </summary>
    [GeneratedRegex(@"`(-{1,2}[a-z][a-z0-9-]*)")]
    private static partial Regex SwitchName();
}
