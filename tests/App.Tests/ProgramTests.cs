/*
 * Starts touchline.dll as a child process and judges it by exit code, the two output streams and
 * the files it leaves. Each test prepares a save root below its own temporary folder, calls Run,
 * and hands refusals to AssertRefused, which holds the checks they share. Arguments may carry
 * {dir} and {long}, which Run expands just before the start. The constructor makes the folder and
 * Dispose deletes it, so whatever a test holds open inside must be released by then.
 */
using System.Diagnostics;
using Engine.Storage;

namespace App.Tests;

/// <summary>Runs the built program as a user would and reads its exit code and standard error.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so the Guid gives every case
    /// a folder of its own and no lock or log carries over.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "touchline-app-tests", Guid.NewGuid().ToString("N"));

    public ProgramTests()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "afile"), "not a folder");
        // A link may be created before its target exists; "nowhere" must stay missing for the
        // dangling row to mean anything.
        File.CreateSymbolicLink(Path.Combine(folder, "dangling"), Path.Combine(folder, "nowhere"));
    }

    /// <summary>
    /// {dir} is filled in twice, by Run in the arguments and by this method in the expected
    /// message, because the folder's name is not known when the attributes are written.
    /// </summary>
    [Theory]
    // {dir} is a fresh folder holding the file "afile" and "dangling", a symbolic link to the missing "nowhere".
    [InlineData(new[] { "--headless", "--frames", "5", "--save-root", "{dir}/afile" }, 73, "is a file, not a folder.")]            // save root is a file
    [InlineData(new[] { "--headless", "--frames", "5", "--save-root", "{dir}/afile/saves" }, 73, "afile' is a file, not a folder.")] // a folder under a file
    [InlineData(new[] { "--headless", "--frames", "5", "--save-root", "{dir}/dangling" }, 73, "is a symbolic link to '{dir}/nowhere', which does not exist.")] // a link to nothing
    [InlineData(new[] { "--headless", "--frames", "5", "--save-root", "" }, 64, "--save-root needs a folder, not an empty text.")]   // empty save root
    [InlineData(new[] { "--headless", "--frames", "5", "--save-root", "{dir}/{long}" }, 73, "cannot be made:")]                     // a folder that cannot be created
    [InlineData(new[] { "--headless", "--frame", "60" }, 64, "Unknown switch '--frame'. Did you mean --frames?")]                  // typo: usage on standard error
    [InlineData(new[] { "--save-root", "--headless" }, 64, "--save-root needs a folder before the switch '--headless'.")]           // switch taken for a value
    public void AMistakeEndsTheRunWithOneLineAndAnExitCode(string[] args, int exitCode, string message) =>
        AssertRefused(Run(args), exitCode, message.Replace("{dir}", folder, StringComparison.Ordinal));

    /// <summary>
    /// Without --headless the run needs a display. Null makes Run remove DISPLAY, while ":4242"
    /// replaces it, so the two rows reach different messages with the same exit code.
    /// </summary>
    [LinuxTheory]
    [InlineData(null, 69, "No display to open a window on (DISPLAY is not set).")] // no display at all
    [InlineData(":4242", 69, "The display ':4242' cannot be opened.")]               // a display that is not there
    public void AWindowWithoutADisplayIsRefusedInsteadOfCrashing(string? display, int exitCode, string message)
    {
        var run = Run(["--frames", "5", "--save-root", "{dir}/saves"], display);

        AssertRefused(run, exitCode, message);
        Assert.False(Directory.Exists(Path.Combine(folder, "saves"))); // refused before anything was made
    }

    [Fact]
    public void AnOrdinaryRunKeepsItsReportsInTheLogFileAndTheConsoleQuiet()
    {
        string root = Path.Combine(folder, "saves");

        var run = Run(["--headless", "--frames", "60", "--save-root", root]);

        Assert.Equal(0, run.ExitCode);
        Assert.Equal("", run.Output);
        Assert.Equal("", run.Errors); // the missing advertising network is no warning
        string log = File.ReadAllText(Path.Combine(root, "touchline.log"));
        Assert.Contains("Info    First main-menu frame drawn", log, StringComparison.Ordinal);
        Assert.Contains("Info    No ads are shown: No advertising network is available on this machine.", log, StringComparison.Ordinal);
    }

    [LinuxFact]
    public void ALogOnAFullDiskLosesLinesButNotTheRun()
    {
        // The link has to be in place before the run, so that opening the log leads to /dev/full,
        // where writes fail for lack of space.
        string root = Path.Combine(folder, "saves");
        Directory.CreateDirectory(root);
        File.CreateSymbolicLink(Path.Combine(root, "touchline.log"), "/dev/full");

        // An unreadable settings file has the run write warnings and an error to the log.
        File.WriteAllText(Path.Combine(root, "SettingsData.json"), "\0\0\0\0");
        var run = Run(["--headless", "--frames", "1", "--save-root", root]);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Unhandled exception", run.Errors, StringComparison.Ordinal);
        Assert.Contains("[Error] [SaveSystem] Backup file not found", run.Errors, StringComparison.Ordinal); // errors go to standard error
        Assert.Contains($"touchline: lines were lost from the log '{Path.Combine(root, "touchline.log")}'", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void ASecondGameOnASaveRootInUseIsRefusedBeforeItOpensAnything()
    {
        string root = Path.Combine(folder, "saves");
        Directory.CreateDirectory(root);
        // The lock is held by the test process and the refused game is another process, so this
        // covers exclusion between processes. Leaving the using block releases it before the next
        // run.
        Assert.True(SaveRootLock.TryTake(root, out var first, out _)); // what a running game holds
        using (first)
        {
            var refused = Run(["--headless", "--frames", "5", "--save-root", root]);

            AssertRefused(refused, 75, $"The save root '{root}' is in use by another touchline running on it; close that game first");
            Assert.False(File.Exists(Path.Combine(root, "touchline.log"))); // the running game's log is left to it
        }

        // Once that game has ended, the lock file it leaves behind blocks nothing.
        var next = Run(["--headless", "--frames", "1", "--save-root", root]);
        // Asserts only that the lock did not refuse the run; the log file then shows that it got
        // past that point.
        Assert.NotEqual(75, next.ExitCode);
        Assert.True(File.Exists(Path.Combine(root, "touchline.log")));
    }

    [Fact]
    public void TemporaryFilesOfARunThatStoppedMidWriteAreRemovedAtStartUp()
    {
        string root = Path.Combine(folder, "saves");
        // One leftover lies in the root and one in a save's subfolder, so the clean-up has to
        // reach both levels.
        string[] leftovers = [Path.Combine(root, "preferences.json.4194305.1.tmp"), Path.Combine(root, "Save_1", "GeneralData.json.4194305.2.tmp")];
        // Ends in .tmp but lacks the two numbers the leftovers carry before it; its survival shows
        // that the extension alone does not get a file deleted.
        string notOurs = Path.Combine(root, "notes.tmp");
        Directory.CreateDirectory(Path.Combine(root, "Save_1"));
        foreach (string file in leftovers.Append(notOurs))
            File.WriteAllText(file, "{\"half");

        var run = Run(["--headless", "--frames", "1", "--save-root", root]);

        Assert.DoesNotContain("Unhandled exception", run.Errors, StringComparison.Ordinal);
        Assert.All(leftovers, file => Assert.False(File.Exists(file)));
        Assert.True(File.Exists(notOurs));
        // Single fails on none as well as on two, so both removals must be told in one log line.
        string told = File.ReadAllLines(Path.Combine(root, "touchline.log")).Single(line => line.Contains("Removed the temporary files of a run that stopped mid-write: ", StringComparison.Ordinal));
        Assert.All(leftovers, file => Assert.Contains(file, told, StringComparison.Ordinal));
    }

    /// <summary>
    /// Recursive deletion removes symbolic links themselves and does not follow them, so the link
    /// to /dev/full leaves the device alone.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The message must stand in the first line of standard error, after the program's name; later
    /// lines may hold the usage, which is required for code 64 only. The two forbidden texts are
    /// traces of an exception that escaped or came wrapped by reflection.
    /// </summary>
    private static void AssertRefused((int ExitCode, string Output, string Errors) run, int exitCode, string message)
    {
        Assert.Equal(exitCode, run.ExitCode);
        string first = run.Errors.Split('\n')[0];
        Assert.StartsWith("touchline: ", first, StringComparison.Ordinal);
        Assert.Contains(message, first, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled exception", run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("target of an invocation", run.Errors, StringComparison.Ordinal);
        Assert.Equal("", run.Output); // nothing reached the game
        if (exitCode == 64)
            Assert.Contains("Usage: touchline", run.Errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// Display has three cases: "keep" leaves the inherited environment alone, null removes
    /// DISPLAY, and any other text becomes its value. Null cannot be the default because it already
    /// means no display.
    /// </summary>
    private (int ExitCode, string Output, string Errors) Run(string[] args, string? display = "keep")
    {
        string program = Path.Combine(AppContext.BaseDirectory, "touchline.dll");
        // The dotnet command line sets DOTNET_HOST_PATH to the host it runs on, so the child uses
        // the same one; otherwise dotnet is looked up on the PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        start.ArgumentList.Add(program);
        // {long} becomes 300 letters, beyond the 255 that common file systems allow in one name,
        // so making that folder fails. ArgumentList passes each entry whole, which keeps the empty
        // save root an argument of its own.
        foreach (string arg in args)
            start.ArgumentList.Add(arg.Replace("{dir}", folder, StringComparison.Ordinal).Replace("{long}", new string('x', 300), StringComparison.Ordinal));
        if (display != "keep")
        {
            // An inherited Wayland session would otherwise still be offered to the child, whatever
            // DISPLAY says.
            start.Environment.Remove("WAYLAND_DISPLAY");
            if (display is null)
                start.Environment.Remove("DISPLAY");
            else
                start.Environment["DISPLAY"] = display;
        }

        using var process = Process.Start(start)!;
        // Both reads start before the wait: a child that fills an unread pipe blocks on its next
        // write and would never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            // Disposing a Process does not end it, so a hung child is killed along with its
            // descendants before the test fails.
            process.Kill(entireProcessTree: true);
            Assert.Fail($"touchline {string.Join(' ', args)} did not end.");
        }

        return (process.ExitCode, output.GetAwaiter().GetResult(), errors.GetAwaiter().GetResult());
    }
}
