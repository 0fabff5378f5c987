using System.Globalization;

namespace App;

/// <summary>The command-line switches of touchline.</summary>
internal sealed record Switches(bool Headless, int? Frames, string? Screenshot, string? SaveRoot, IReadOnlyList<string> GameArguments)
{
    public const string Usage = """
        Usage: touchline [--headless] [--frames N] [--screenshot FILE] [--save-root DIR]
          --headless         run the game loop without a window
          --frames N         run N frames, then exit (non-zero if the main menu was not reached)
          --screenshot FILE  save the last frame as a PNG (needs a window; non-zero if the frame is blank)
          --save-root DIR    keep saves and the log in DIR
        """;

    public static Switches? Parse(string[] args, out string? error)
    {
        error = null;
        bool headless = false;
        int? frames = null;
        string? screenshot = null, saveRoot = null;
        var rest = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--headless":
                    headless = true;
                    break;
                case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0:
                    frames = n;
                    i++;
                    break;
                case "--screenshot" when i + 1 < args.Length:
                    screenshot = args[++i];
                    break;
                case "--save-root" when i + 1 < args.Length:
                    saveRoot = args[++i];
                    break;
                case "--frames" or "--screenshot" or "--save-root":
                    error = $"{args[i]} needs a value{(args[i] == "--frames" ? " (a whole number above 0)" : "")}.";
                    return null;
                case "--help" or "-h":
                    error = "";
                    return null;
                default:
                    // Game switches such as -console are read by the game itself.
                    rest.Add(args[i]);
                    break;
            }
        }

        return new Switches(headless, frames, screenshot, saveRoot, rest);
    }
}
