using App;
using Engine.Backend;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Raylib;
using Engine.Storage;

// Exit codes for what stops the program before the game runs (the usual sysexits numbers).
const int usageError = 64, noWindow = 69, internalError = 70, saveRootUnusable = 73, saveRootInUse = 75;
const string runWithoutWindow = "Run with --headless, or under a display (xvfb-run).";

StartupTrace.Mark("main entered");
// No collection before start-up's own clean-up once the main menu is up (see StartupCollections).
StartupCollections.Hold();
var switches = Switches.Parse(args, out string? error);
if (switches is null)
{
    Console.Error.WriteLine($"touchline: {error}");
    Console.Error.WriteLine(Switches.Usage);
    return usageError;
}

if (switches.Help)
{
    Console.WriteLine(Switches.Usage);
    return 0;
}

foreach (string argument in switches.GameArguments)
{
    if (Switches.Lookalike(argument) is { } hint)
        Console.Error.WriteLine($"touchline: {hint}");
}

// Checked before the save root is made, so that a run that cannot start leaves nothing behind.
if (!switches.Headless && DisplayCheck.Problem() is { } noDisplay)
    return Refuse($"{noDisplay} {runWithoutWindow}", noWindow);

string root = switches.SaveRoot ?? StoragePaths.PersistentDataPath;
if (StoragePaths.PrepareSaveRoot(root) is { } problem)
    return Refuse(problem, saveRootUnusable);
// Taken before anything in the save root is opened, the log included, and held to the end of the run: a second game
// on the same folder would write over this one's saves and preferences.
if (!SaveRootLock.TryTake(root, out var heldRoot, out var refusal))
    return Refuse(refusal.Message, refusal.InUse ? saveRootInUse : saveRootUnusable);
using var saveRootLock = heldRoot;
StoragePaths.PersistentDataPath = root;

// The game's own reports go to its log file; the console gets its warnings and errors, on standard error, and
// every line only when there is no file to keep them.
var logFile = new FileLogSink(StoragePaths.LogFilePath);
Log.Current.AddSink(logFile);
Log.Current.AddSink(new TextWriterLogSink(Console.Error, logFile.IsOpen ? LogLevel.Warning : LogLevel.Info));
if (!logFile.IsOpen)
    Log.Warning($"The log file '{logFile.Path}' could not be opened; logging to standard error only.");
// No other game writes in the save root now: another process's temporary file is what a run that stopped mid-write left.
var leftovers = TemporaryFiles.RemoveLeftovers(StoragePaths.PersistentDataPath, out var notRemoved);
if (leftovers.Count > 0)
    Log.Info($"Removed the temporary files of a run that stopped mid-write: {string.Join(", ", leftovers)}");
foreach (string file in notRemoved)
    Log.Warning($"A temporary file of a run that stopped mid-write could not be removed: {file}");

StartupTrace.Mark("switches, checks, save root, log");
// The window takes a good part of start-up to open; the first files are read meanwhile, the reads started from another
// thread so that the window's opening waits for none of it. (The Release build runs on precompiled code: compiling the
// game's methods ahead on other threads now only slows the window down.)
if (!switches.Headless)
    Task.Run(Managers.StartupPreload.Begin).Forget("reading ahead of start-up");

RaylibBackend? window = null;
try
{
    if (!switches.Headless)
    {
        // Scene loads at start-up take whole frames: until the main menu is up, frames are not held to the frame rate.
        window = new RaylibBackend(1600, 900, "Touchline") { Unpaced = true };
    }

    StartupTrace.Mark("window backend up");
    return GameRunner.Run(switches, window?.Set ?? BackendSet.Headless(), () => window?.Unpaced = false);
}
catch (WindowUnavailableException e)
{
    return Refuse($"{e.Message} {runWithoutWindow}", noWindow);
}
catch (Exception e)
{
    // The last boundary: whatever escaped the loop's own guards ends the run with one line and the full story in the log.
    Log.Exception("touchline stopped", e);
    return Refuse($"Stopped by an error: {ExceptionCause.Of(e).Message} Details are in the log: {logFile.Path}", internalError);
}
finally
{
    window?.Dispose();
    Log.Current.RemoveSink(logFile);
    logFile.Dispose();
    if (logFile.WriteError is { } lost)
        Console.Error.WriteLine($"touchline: lines were lost from the log '{logFile.Path}': {lost}");
}

static int Refuse(string message, int exitCode)
{
    Console.Error.WriteLine($"touchline: {message}");
    return exitCode;
}
