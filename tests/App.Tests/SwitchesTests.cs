namespace App.Tests;

public sealed class SwitchesTests
{
    [Theory]
    // Mistakes: refused with a message naming the switch.
    [InlineData(new[] { "--bogus" }, "error: Unknown switch '--bogus'.")]                                    // unknown switch, nothing close to it
    [InlineData(new[] { "--frame", "60" }, "error: Unknown switch '--frame'. Did you mean --frames?")]       // typo
    [InlineData(new[] { "--save_root", "x" }, "error: Unknown switch '--save_root'. Did you mean --save-root?")] // typo
    [InlineData(new[] { "--headless", "--save-root" }, "error: --save-root needs a folder.")]                // missing value at the end
    [InlineData(new[] { "--save-root", "--headless" }, "error: --save-root needs a folder before the switch '--headless'.")] // switch as value
    [InlineData(new[] { "--screenshot", "-console", "--frames", "9" }, "error: --screenshot needs a file name before the switch '-console' (write --screenshot=-console if that is the value).")] // game switch as value
    [InlineData(new[] { "--save-root", "" }, "error: --save-root needs a folder, not an empty text.")]         // empty value
    [InlineData(new[] { "--save-root=" }, "error: --save-root needs a folder, not an empty text.")]           // empty value after =
    [InlineData(new[] { "--frames", "ten" }, "error: --frames needs a whole number above 0, not 'ten'.")]    // not a number
    [InlineData(new[] { "--frames", "0" }, "error: --frames needs a whole number above 0, not '0'.")]       // no frames
    [InlineData(new[] { "--frames", "-5" }, "error: --frames needs a whole number above 0, not '-5'.")]     // negative: a value, refused as such
    [InlineData(new[] { "--frames", "99999999999" }, "error: --frames needs a whole number above 0, not '99999999999'.")] // too large
    [InlineData(new[] { "--frames", "5", "--frames", "6" }, "error: --frames is given twice.")]            // repeated
    [InlineData(new[] { "--headless=yes" }, "error: --headless takes no value.")]                          // value on a flag
    [InlineData(new[] { "--help=me" }, "error: --help takes no value.")]                                  // value on help
    [InlineData(new[] { "--headless", "--frames", "9", "--screenshot", "a.png" }, "error: --screenshot needs a window; it cannot be used with --headless.")] // nothing would be drawn
    [InlineData(new[] { "--screenshot", "a.png" }, "error: --screenshot needs --frames N: the last of those frames is saved.")] // no last frame to save
    [InlineData(new[] { "--bogus", "--help" }, "error: Unknown switch '--bogus'.")]                          // a mistake before --help is still a mistake
    // Help.
    [InlineData(new[] { "--help" }, "help")]
    [InlineData(new[] { "-h", "--bogus" }, "help")]                                                          // help stops reading
    // Valid combinations.
    [InlineData(new string[0], "window frames=- shot=- root=- game=")]
    [InlineData(new[] { "--headless", "--frames", "120", "--save-root", "/tmp/s" }, "headless frames=120 shot=- root=/tmp/s game=")]
    [InlineData(new[] { "--frames=240", "--screenshot=menu.png", "--save-root=-odd" }, "window frames=240 shot=menu.png root=-odd game=")] // = takes any value
    // The game's single-dash arguments pass through as they stand, values and all.
    [InlineData(new[] { "-console", "1", "--headless", "-msaa", "4", "-screen-quality", "High" }, "headless frames=- shot=- root=- game=-console 1 -msaa 4 -screen-quality High")]
    [InlineData(new[] { "--frames", "5", "-console", "--save-root", "r" }, "window frames=5 shot=- root=r game=-console")] // a game switch between ours keeps no value of ours
    [InlineData(new[] { "-headless", "-frames", "60" }, "window frames=- shot=- root=- game=-headless -frames 60")] // one dash: the game's, not ours
    public void ParsesOrRefuses(string[] args, string expected)
    {
        var switches = Switches.Parse(args, out string? error);

        string actual = switches is null ? $"error: {error}"
            : switches.Help ? "help"
            : $"{(switches.Headless ? "headless" : "window")} frames={switches.Frames?.ToString() ?? "-"} shot={switches.Screenshot ?? "-"} root={switches.SaveRoot ?? "-"} game={string.Join(' ', switches.GameArguments)}";
        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData("-headless", "'-headless' is passed to the game; touchline's own switch is '--headless'.")]
    [InlineData("-console", null)] // the game's own
    [InlineData("4", null)]         // a value
    public void AGameArgumentThatLooksLikeOursGetsAHint(string argument, string? hint) =>
        Assert.Equal(hint, Switches.Lookalike(argument));
}
