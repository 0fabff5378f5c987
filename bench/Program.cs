using Bench;

// Plain timing runs: dotnet run -c Release --project bench -- [all|startup|menu|window|save|tweens]
string which = args.Length > 0 ? args[0] : "all";
var results = new List<string>();
if (which is "all" or "startup" or "menu")
    results.AddRange(MenuBenchmarks.Headless(includeStartup: which != "menu"));
if (which is "all" or "tweens")
    results.AddRange(TweenBenchmarks.Run());
if (which is "all" or "save")
    results.AddRange(SaveBenchmarks.Run());
if (which is "window")
    results.AddRange(MenuBenchmarks.Window());
foreach (var line in results)
    Console.WriteLine(line);
