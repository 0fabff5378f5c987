using System.Globalization;

namespace App;

/// <summary>The command-line switches of touchline.</summary>
/// <remarks>
/// touchline's own switches start with two dashes and are checked strictly: an unknown one, a missing value or a
/// switch in the place of a value is a mistake. Arguments with one dash ("-console", "-msaa 4") and their values
/// are the game's own and pass through untouched.
/// </remarks>
internal sealed record Switches(bool Headless, int? Frames, string? Screenshot, string? SaveRoot, IReadOnlyList<string> GameArguments)
{
    public const string Usage = """
        Usage: touchline [--headless] [--frames N] [--screenshot FILE] [--save-root DIR] [game arguments]
          --headless         run the game loop without a window
          --frames N         run N frames once the saved data has loaded, then exit (non-zero if the main menu was not reached)
          --screenshot FILE  save the last frame as a PNG (needs a window and --frames; non-zero if the frame is blank)
          --save-root DIR    keep saves and the log in DIR
          --help, -h         show this text
          -console true      enable the developer console (the backquote key opens it)
          -msaa N            multisample anti-aliasing for this run (also -anisotropic, -texture, -mesh)
        A switch's value may also follow an equals sign (--save-root=DIR). Arguments with one dash are the game's
        own and pass through unchecked; docs/SWITCHES.md lists them all, the developer screens among them.
        """;

    /// <summary>The program's own switches.</summary>
    internal static readonly string[] Known = ["--headless", "--frames", "--screenshot", "--save-root", "--help"];

    /// <summary>Whether --help (or -h) was given; the other values are then not read.</summary>
    public bool Help { get; private init; }

    /// <summary>Reads <paramref name="args"/>.</summary>
    /// <returns>The switches, or null with <paramref name="error"/> saying what is wrong, in one line.</returns>
    public static Switches? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        bool headless = false;
        int? frames = null;
        string? screenshot = null, saveRoot = null;
        var given = new HashSet<string>();
        var rest = new List<string>();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (arg is "--help" or "-h")
                return new Switches(false, null, null, null, []) { Help = true };
            if (!arg.StartsWith("--", StringComparison.Ordinal))
            {
                // The game's own arguments and the values that follow them.
                rest.Add(arg);
                continue;
            }

            int equals = arg.IndexOf('=', StringComparison.Ordinal);
            string name = equals < 0 ? arg : arg[..equals];
            string? inline = equals < 0 ? null : arg[(equals + 1)..];
            if (Array.IndexOf(Known, name) < 0)
            {
                error = $"Unknown switch '{name}'.{Suggestion(name)}";
                return null;
            }

            if (!given.Add(name))
            {
                error = $"{name} is given twice.";
                return null;
            }

            if (name is "--headless" or "--help")
            {
                if (inline != null)
                {
                    error = $"{name} takes no value.";
                    return null;
                }

                headless = true; // --help without a value has returned above
                continue;
            }

            string? value = inline;
            if (value is null && i + 1 < args.Count && !IsSwitch(args[i + 1]))
                value = args[++i];
            if (string.IsNullOrEmpty(value))
            {
                error = MissingValue(name, value is null && i + 1 < args.Count ? args[i + 1] : null, value != null);
                return null;
            }

            switch (name)
            {
                case "--frames":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n <= 0)
                    {
                        error = $"--frames needs a whole number above 0, not '{value}'.";
                        return null;
                    }

                    frames = n;
                    break;
                case "--screenshot":
                    screenshot = value;
                    break;
                case "--save-root":
                    saveRoot = value;
                    break;
            }
        }

        error = screenshot is null ? null
            : headless ? "--screenshot needs a window; it cannot be used with --headless."
            : frames is null ? "--screenshot needs --frames N: the last of those frames is saved."
            : null;
        return error is null ? new Switches(headless, frames, screenshot, saveRoot, rest) : null;
    }

    /// <summary>A hint for a game argument that looks like one of touchline's switches with a dash missing ("-headless").</summary>
    public static string? Lookalike(string gameArgument) =>
        gameArgument.StartsWith('-') && Array.IndexOf(Known, "-" + gameArgument) >= 0
            ? $"'{gameArgument}' is passed to the game; touchline's own switch is '-{gameArgument}'."
            : null;

    // A value may not be another switch; a negative number is a value (and refused as such by --frames).
    private static bool IsSwitch(string arg) => arg.Length > 1 && arg[0] == '-' && !char.IsAsciiDigit(arg[1]);

    private static string MissingValue(string name, string? nextSwitch, bool empty)
    {
        string what = name switch
        {
            "--frames" => "a number of frames",
            "--screenshot" => "a file name",
            _ => "a folder",
        };
        if (empty)
            return $"{name} needs {what}, not an empty text.";
        if (nextSwitch is null)
            return $"{name} needs {what}.";
        string hint = nextSwitch.StartsWith("--", StringComparison.Ordinal) ? "" : $" (write {name}={nextSwitch} if that is the value)";
        return $"{name} needs {what} before the switch '{nextSwitch}'{hint}.";
    }

    // The known switch a typo most likely meant, as " Did you mean --frames?".
    private static string Suggestion(string name)
    {
        string? best = null;
        int bestDistance = 3;
        foreach (string candidate in Known)
        {
            int distance = Distance(name, candidate);
            if (distance < bestDistance)
                (best, bestDistance) = (candidate, distance);
        }

        return best is null ? "" : $" Did you mean {best}?";
    }

    // Edits (insert, delete, replace) that turn a into b.
    private static int Distance(string a, string b)
    {
        var row = new int[b.Length + 1];
        for (int j = 0; j <= b.Length; j++)
            row[j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            int diagonal = row[0];
            row[0] = i;
            for (int j = 1; j <= b.Length; j++)
            {
                int above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (a[i - 1] == b[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }

        return row[b.Length];
    }
}
