using App;
using Engine.Backend;
using Engine.Diagnostics;
using Engine.Raylib;
using Engine.Storage;

var switches = Switches.Parse(args, out string? error);
if (switches is null)
{
    if (!string.IsNullOrEmpty(error))
        Console.Error.WriteLine(error);
    Console.Error.WriteLine(Switches.Usage);
    return string.IsNullOrEmpty(error) ? 0 : 64;
}

if (switches.SaveRoot != null)
    StoragePaths.PersistentDataPath = switches.SaveRoot;
using var logFile = new FileLogSink(StoragePaths.LogFilePath);
Log.Current.AddSink(logFile);
Log.Current.AddSink(new TextWriterLogSink(Console.Out));
if (!logFile.IsOpen)
    Log.Warning($"The log file '{logFile.Path}' could not be opened; logging to standard output only.");

RaylibBackend? window = null;
try
{
    if (!switches.Headless)
        window = new RaylibBackend(1600, 900, "Touchline");
    return GameRunner.Run(switches, window?.Set ?? BackendSet.Headless());
}
finally
{
    window?.Dispose();
}
