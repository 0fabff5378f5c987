using Bench;
using Engine.Backend;
using Engine.Raylib;

// Plain timing runs: dotnet run -c Release --project bench -- [all|startup|menu|frames|window|save]
// "window" opens a window with the frame-rate cap off (run it under a display, or xvfb-run).
string which = args.Length > 0 ? args[0] : "all";
var results = new List<string>();
if (which is "all" or "startup" or "menu")
    results.AddRange(MenuBenchmarks.Headless(includeStartup: which != "menu"));
if (which is "all" or "frames")
    results.AddRange(FrameCostBenchmarks.Run(BackendSet.Headless(), "headless"));
if (which is "all" or "save")
    results.AddRange(SaveBenchmarks.Run());
if (which is "window")
{
    using var window = new RaylibBackend(1600, 900, "Touchline bench", targetFps: 0);
    results.AddRange(MenuBenchmarks.Window(window.Set));
    results.AddRange(FrameCostBenchmarks.Run(window.Set, "window, software rendering, uncapped"));
}

foreach (var line in results)
    Console.WriteLine(line);
