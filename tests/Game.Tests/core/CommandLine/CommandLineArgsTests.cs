/*
 * Checks how CommandLineArgs matches switches to handlers and shares out the values that follow
 * them. One test runs the default set of entries and reads the result from the log and from static
 * state of the console handlers. The others build their own entries, with small recording handlers
 * or with handler types that cannot be found. The first argument stands for the program in each
 * run and is skipped.
 */
using Engine.Testing;
using Managers;

namespace Game.Tests.Core.CommandLine;

public sealed class CommandLineArgsTests
{
    [Theory]
    [InlineData(new[] { "-console" }, "True", null)]                               // last: the default value
    [InlineData(new[] { "-console", "1" }, "True", null)]
    [InlineData(new[] { "-console", "true" }, "True", null)]
    [InlineData(new[] { "-console", "yes" }, "False", null)]                       // only "true" and "1" enable
    [InlineData(new[] { "-console", "True" }, "False", null)]                      // compared exactly
    [InlineData(new[] { "-msaa", "4", "-console", "1" }, "True", null)]             // other switches first
    [InlineData(new[] { "-console", "-msaa", "4" }, "True", null)]                 // a switch is not a value
    [InlineData(new[] { "-consolerun", "help", "-console" }, "True", "help")]       // any order
    [InlineData(new[] { "-console", "0", "-consolerun", "max-fps 30" }, "False", "max-fps 30")]
    [InlineData(new[] { "console", "1" }, null, null)]                             // not the switch
    public void SwitchesTakeTheirValuesInAnyOrder(string[] args, string? logged, string? line)
    {
        using var host = HeadlessHost.Create();

        CommandLineArgs.Default.ProcessArguments(["touchline", .. args]);

        // Exactly one line is expected when the switch is present, so a handler that ran twice
        // would fail here.
        Assert.Equal(logged is null ? 0 : 1, host.LogLines.Count("[ConsoleCLA] : -console = "));
        if (logged != null)
            Assert.True(host.LogLines.Contains($"[ConsoleCLA] : -console = {logged}"));
        // A missing switch (null) and a refused value ("False") both leave the console off. The
        // property is static, and the row without a switch never sets it, so each case relies on
        // it starting out false.
        Assert.Equal(logged == "True", ConsoleCLA.IsConsoleEnabled);
        // The line is only held in Pending. "max-fps 30" arrives as one argument and must keep its
        // space.
        Assert.Equal(line, ConsoleRunCLA.Pending);
    }

    /// <summary>
    /// Has forms for three, two and no values, but none for one. Its Command and default values
    /// serve both interfaces.
    /// </summary>
    private sealed class Corners : IThreeValueArgument, ITwoValueArgument
    {
        /// <summary>
        /// Static because the handlers are made by the registered factories, out of the test's
        /// reach. Flags writes here too, so the list shows the order of calls across both handlers.
        /// </summary>
        public static List<string> Calls { get; } = [];

        public string Command => "-corners";

        public string DefaultValue1 => "";

        public string DefaultValue2 => "";

        public string DefaultValue3 => "";

        public void Execute() => Calls.Add("none");

        public void Execute(string value1, string value2) => Calls.Add($"two {value1} {value2}");

        public void Execute(string value1, string value2, string value3) => Calls.Add($"three {value1} {value2} {value3}");
    }

    /// <summary>
    /// Has no two-value form, so two values are too few for it and it runs with none.
    /// </summary>
    private sealed class Flags : IThreeValueArgument
    {
        public string Command => "-flags";

        public string DefaultValue1 => "";

        public string DefaultValue2 => "";

        public string DefaultValue3 => "";

        public void Execute() => Corners.Calls.Add("flags none");

        public void Execute(string value1, string value2, string value3) => Corners.Calls.Add("flags three");
    }

    [Fact]
    public void AHandlerTakesAsManyValuesAsItCanAndAsAreLeft()
    {
        using var host = HeadlessHost.Create();
        // The entries below name their handlers only by type; these factories supply the
        // instances.
        CommandLineArgs.RegisterHandlerKind(() => new Corners());
        CommandLineArgs.RegisterHandlerKind(() => new Flags());
        var corners = new CommandLineEntry("-corners");
        corners.SetHandlerType(typeof(Corners));
        var flags = new CommandLineEntry("-flags");
        flags.SetHandlerType(typeof(Flags));
        var args = new CommandLineArgs([corners, flags]);
        // The static list outlives a test run in the same process, so it is emptied before the
        // calls are counted.
        Corners.Calls.Clear();

        // The next switch ends a handler's values: "4" and "5" stop at "-flags". "a" and "b" are
        // dropped, since Flags cannot take just two, and the last "-corners" has nothing after it.
        args.ProcessArguments(["touchline", "-corners", "1", "2", "3", "-corners", "4", "5", "-flags", "a", "b", "-corners"]);

        // Two values left for a three-value switch: its two-value form runs; a switch with no form for fewer runs with none.
        Assert.Equal(["three 1 2 3", "two 4 5", "flags none", "none"], Corners.Calls);
    }

    [Fact]
    public void EntriesWithoutAKnownHandlerAreSkippedAndTheProgramItselfIsNotAnArgument()
    {
        using var host = HeadlessHost.Create();
        // This entry names a type that does not exist, while the next one names none at all; both
        // must be passed over without an exception.
        var unknown = new CommandLineEntry("-x") { handlerType = "No.Such.Handler" };
        var empty = new CommandLineEntry("-y");
        var console = new CommandLineEntry(ConsoleCLA.Switch);
        console.SetHandlerType(typeof(ConsoleCLA));
        var args = new CommandLineArgs([unknown, empty, console]);

        args.ProcessArguments(["-console", "-x", "-y"]); // index 0 is the program, even when it looks like a switch

        // Only the entry whose handler could be made is kept, under its switch, even though "-x"
        // and "-y" are on the command line.
        Assert.Equal([ConsoleCLA.Switch], args.Handlers.Keys);
        Assert.False(host.LogLines.Contains("[ConsoleCLA]"));
    }
}
