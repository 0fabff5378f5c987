/*
 * Checks how a command table is built from classes with attributed static members and how it runs
 * text lines against them. Small private command classes feed the table: some commands return text
 * that Execute gives back as output lines, others only record their call in a shared list. Further
 * tests build tables from two clashing classes, and the last two check the table the game composes
 * from its modules, so a command lost or renamed there shows up here.
 */
using System.Numerics;
using Engine.Testing;
using Managers;

namespace Game.Tests.Developer.DevConsole;

public sealed class ConsoleCommandTableTests
{
    /// <summary>
    /// The attributed members are private, so the table has to find non-public static methods and
    /// properties, in nested groups as well.
    /// </summary>
    private static class Commands
    {
        /// <summary>
        /// Being static, the list outlives a single test, so a test that compares its contents
        /// clears it first.
        /// </summary>
        public static List<string> Calls { get; } = [];

        [ConsoleCommand("echo", "says it back")]
        private static string Echo(string text, int times) => string.Concat(Enumerable.Repeat(text, times));

        [ConsoleCommand("level")]
        private static float Level { get; set; } = 1.5f;

        /// <summary>
        /// One Vector2 parameter accepts two spellings, "1,2" as a single word and "3 4" as two, so
        /// the argument count cannot simply be the number of words.
        /// </summary>
        [ConsoleCommand("aim")]
        private static void Aim(Vector2 range) => Calls.Add($"{range.X}..{range.Y}");

        [ConsoleCommand("boom")]
        private static void Boom() => throw new InvalidOperationException("no luck");

        /// <summary>
        /// Prefixes add up from the outside in: "outer." and "inner." before "go" give the command
        /// outer.inner.go.
        /// </summary>
        [ConsoleGroup("outer.")]
        private static class Outer
        {
            [ConsoleGroup("inner.")]
            private static class Inner
            {
                [ConsoleCommand("go")]
                private static void Go(bool fast) => Calls.Add(fast ? "fast" : "slow");
            }
        }
    }

    // Another module naming a command of Commands again: in other case, and through its groups' prefix.
    private static class SameName
    {
        [ConsoleCommand("ECHO")]
        private static void Echo()
        {
        }
    }

    private static class SameNameThroughAGroup
    {
        [ConsoleGroup("outer.inner.")]
        private static class Grouped
        {
            [ConsoleCommand("go")]
            private static void Go()
            {
            }
        }
    }

    [Theory]
    [InlineData("echo ab 3", "ababab")]                                     // a method's result is printed
    [InlineData("ECHO \"a b\" 2", "a ba b")]                                 // names match without case; quotes keep spaces
    [InlineData("level", "level = 1.5")]                                    // a property without an argument reads
    [InlineData("echo ab", "echo: Expected 2 argument(s): text, int32.")]   // too few
    [InlineData("echo ab x", "echo: 'x' is not a int32.")]                  // does not convert
    [InlineData("echo ab 1 2", "echo: Expected 2 argument(s), not 3.")]     // too many
    [InlineData("nothing", "Unknown command 'nothing'. Type 'help' for the list.")]
    [InlineData("boom", "boom failed: no luck")]                            // a failing command does not take the console down
    public void LinesRunTheirCommands(string line, string printed)
    {
        using var host = HeadlessHost.Create();
        // Comparing with a one-element list requires exactly one output line. Bad arguments,
        // unknown names and exceptions thrown by a command must come back as such a line too, not
        // escape from Execute. For "echo ab 3", Echo repeats "ab" three times and returns
        // "ababab".
        Assert.Equal([printed], new ConsoleCommandTable(typeof(Commands)).Execute(line));
    }

    [Fact]
    public void GroupsPrefixTheirCommandsAndArgumentsConvert()
    {
        using var host = HeadlessHost.Create();
        var table = new ConsoleCommandTable(typeof(Commands));
        Commands.Calls.Clear();

        table.Execute("outer.inner.go true");
        table.Execute("aim 1,2");
        table.Execute("aim 3 4");
        table.Execute("level 4");

        // The list keeps call order: "true" became the bool behind "fast", and both spellings of
        // the vector reached Aim as X and Y.
        Assert.Equal(["fast", "1..2", "3..4"], Commands.Calls);
        // Setting the property through "level 4" is proved by reading it back through the same
        // command.
        Assert.Equal(["level = 4"], table.Execute("level"));
        // A help line is made of the command's name, its parameters with their lower-case type
        // names, and the description after a dash.
        Assert.Contains("echo text (text), times (int32) - says it back", table.Execute("help"));
    }

    [Theory]
    [InlineData(typeof(SameName), "ECHO", "Commands.Echo", "SameName.Echo")]                                  // names match without case
    [InlineData(typeof(SameNameThroughAGroup), "outer.inner.go", "Commands.Outer.Inner.Go", "SameNameThroughAGroup.Grouped.Go")] // the full name counts
    public void TwoCommandsOfOneNameAreRefusedWithBothNamed(Type other, string name, string first, string second)
    {
        // The clash is raised by the constructor, so a table with an ambiguous name never comes
        // into being.
        var error = Assert.Throws<InvalidOperationException>(() => new ConsoleCommandTable(typeof(Commands), other));

        // The message quotes the name as the second class spells it: "ECHO", although Commands
        // declares "echo".
        Assert.Contains($"Two console commands are named '{name}'", error.Message);
        // The text after the names, " and " here and ";" below, pins their order: the command
        // registered first, then the one that clashes with it.
        Assert.Contains($"ConsoleCommandTableTests.{first} and ", error.Message);
        Assert.Contains($"ConsoleCommandTableTests.{second};", error.Message);
    }

    [Fact]
    public void TheTableHoldsTheCommandsOfEveryModule()
    {
        var table = GameComposition.ConsoleCommands;
        // A separate table for each declared class gives the commands that class should
        // contribute, kept with its module's name for the failure message.
        var declared = GameComposition.Modules.SelectMany(m => m.ConsoleCommands, (m, type) => (Module: m.GetType().Name, Commands: new ConsoleCommandTable(type))).ToList();

        Assert.All(declared, d => Assert.True(d.Commands.Commands.Count > 0, $"{d.Module} lists a class that holds no console command."));
        Assert.All(declared.SelectMany(d => d.Commands.Commands), c => Assert.Equal(c.Signature, table.Find(c.FullName)?.Signature));
        // The lookups above show that nothing declared is missing; equal counts also show that the
        // joint table holds nothing beyond the declared commands.
        Assert.Equal(declared.Sum(d => d.Commands.Commands.Count), table.Commands.Count);
        // The commands of a subsystem's own folder are found by name beside those of another.
        Assert.NotNull(table.Find("player.stat.money"));
        Assert.NotNull(table.Find("notification.Test"));
    }

    [Fact]
    public void TheGamesCommandsAreAllFound()
    {
        var table = GameComposition.ConsoleCommands;
        string[] some = ["Language", "real-time.scale", "in-game-time.pass", "player.stat.money", "player.stat.injury", "cursor.show", "cursor.hide", "cursor.Reset", "notification.Test", "max-fps", "msaa", "vsync", "shooting.spinning"];
        // A lookup of an unknown name gives null, so renaming or dropping one of these commands
        // fails here.
        Assert.All(some, name => Assert.NotNull(table.Find(name)));
    }
}
