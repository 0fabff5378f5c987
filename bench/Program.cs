using Bench;
using Engine.Backend;
using Engine.Raylib;

// Plain timing runs: dotnet run -c Release --project bench -- [all|startup|menu|content-assemblies|frames|window [msaa] [--shots DIR]|window-floors [NAME...]|window-bare [msaa] [--shots DIR]|window-ui|save|tweens|stats|physics|match|results|league|characters|npcs|quests|messenger|blackjack|roulette|slota|slotb|slots-return [SPINS [smallest|default|largest]]|characters-window [FILE]|gallery FILE [W H]|soak [SEASONS] [--keep DIR]]
// "window" opens a window with the frame-rate cap off (run it under a display, or xvfb-run); "msaa" asks it for 4× multisampling;
// it then times each world drawn plain and batched, with its static scenery merged and not, and its frame beside a bare
// program's drawing the same meshes and beside an empty frame ("--shots DIR" saves a picture of each world both ways in
// DIR), then the UI-drawn screens; "window-bare [msaa] [--shots DIR]" times the worlds alone.
// "window-floors [NAME...]" times only the table of every screen beside its floor (which "window" starts with), or
// only the screens whose names hold a NAME.
// "window-ui" times only the UI-drawn screens and the sprite scene, the map beside an empty frame.
// "characters-window" times the figures in a window and saves the showcase of primitive figures as FILE (characters.png).
// "soak" lives a career for SEASONS seasons (50 by default) and prints each season's save sizes and warnings as it
// goes ("--keep DIR" copies the career's files there at the end); "all" leaves it out.
string which = args.Length > 0 ? args[0] : "all";
if (which is "soak")
{
    int keepAt = Array.IndexOf(args, "--keep");
    string? keep = keepAt > 0 && keepAt + 1 < args.Length ? args[keepAt + 1] : null;
    int seasons = args.Length > 1 && keepAt != 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : SoakBenchmarks.DefaultSeasons;
    foreach (var line in SoakBenchmarks.Run(seasons, keep))
        Console.WriteLine(line);
    return;
}

// The modes a measurement runs in processes of their own, each printing its figures as one line of numbers.
if (which is "stats-process")
{
    Console.WriteLine(PlayerStatBenchmarks.InProcess(args[1]));
    return;
}

if (which is "content-assemblies")
{
    Environment.ExitCode = ContentAssemblies.Run();
    return;
}

if (which is "save-process")
{
    Console.WriteLine(SaveBenchmarks.InProcess(args[1], args[2]));
    return;
}

var results = new List<string>();
if (which is "all" or "startup" or "menu")
    results.AddRange(MenuBenchmarks.Headless(includeStartup: which != "menu"));
if (which is "all" or "frames")
    results.AddRange(FrameCostBenchmarks.Run(BackendSet.Headless(), "headless"));
if (which is "all" or "tweens")
    results.AddRange(TweenBenchmarks.Run());
if (which is "all" or "save")
    results.AddRange(SaveBenchmarks.Run());
if (which is "all" or "stats")
    results.AddRange(PlayerStatBenchmarks.Run());
if (which is "all" or "physics")
    results.AddRange(PhysicsBenchmarks.Run());
if (which is "all" or "match")
    results.AddRange(MatchBenchmarks.Run());
if (which is "all" or "results")
    results.AddRange(ResultBenchmarks.Run());
if (which is "all" or "league")
    results.AddRange(LeagueBenchmarks.Run());
if (which is "gallery")
{
    // gallery FILE [WIDTH HEIGHT [open|edit]]: every UI control on one panel, saved as a picture ("open": a dropdown's list open, "edit": a field being edited).
    int width = args.Length > 3 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 1920;
    int height = args.Length > 3 ? int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 1080;
    using var window = new RaylibBackend(width, height, "Touchline UI gallery");
    results.AddRange(UIGallery.Run(window.Set, args.Length > 1 ? args[1] : "gallery.png", args.Length > 4 ? args[4] : ""));
}

if (which is "all" or "characters")
    results.AddRange(CharacterBenchmarks.Run(BackendSet.Headless(), "headless"));
if (which is "all" or "npcs")
    results.AddRange(NpcBenchmarks.Run(BackendSet.Headless(), "headless"));
if (which is "all" or "quests")
    results.AddRange(QuestBenchmarks.Run());
if (which is "all" or "messenger")
    results.AddRange(MessengerBenchmarks.Run());
if (which is "all" or "blackjack")
    results.AddRange(BlackjackBenchmarks.Run());
if (which is "all" or "roulette")
    results.AddRange(RouletteBenchmarks.Run());
if (which is "all" or "slota")
    results.AddRange(SlotsABenchmarks.Run());
if (which is "slots-return")
{
    // slots-return [a|b] [SPINS] [ROW...]: each slot machine's return as played (both when no kit is named); each row as it ends.
    string kit = args.Length > 1 && args[1] is "a" or "b" ? args[1] : "";
    string[] rest = args[(kit.Length > 0 ? 2 : 1)..];
    if (kit is "" or "b")
    {
        foreach (var line in SlotsBReturn.Run(rest))
            Console.WriteLine(line);
    }
}

if (which is "all" or "slotb")
    results.AddRange(SlotsBBenchmarks.Run());
if (which is "slots-return" or "slots-return-a")
    results.AddRange(SlotsAReturn.Run(args.Length > 1 ? long.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : SlotsAReturn.DefaultSpins, args.Length > 2 ? args[2] : null));
if (which is "window" or "window-bare")
{
    bool multisample = args.Length > 1 && args[1] == "msaa";
    using var window = new RaylibBackend(1600, 900, "Touchline bench", targetFps: 0, multisample);
    string where = multisample ? "window, software rendering, uncapped, 4× multisampling" : "window, software rendering, uncapped";
    // Each line as it is measured: the run takes minutes.
    if (which is "window")
    {
        foreach (var line in FloorBenchmarks.Run(window.Set, where).Concat(MenuBenchmarks.Window(window.Set, where)).Concat(FrameCostBenchmarks.Run(window.Set, where)))
            Console.WriteLine(line);
    }

    int shotsAt = Array.IndexOf(args, "--shots");
    string? shots = shotsAt > 0 && shotsAt + 1 < args.Length ? args[shotsAt + 1] : null;
    foreach (var line in SceneDrawBenchmarks.Run(window.Set, where, shots).Concat(UIDrawBenchmarks.Run(window.Set, where)))
        Console.WriteLine(line);
}

if (which is "window-floors")
{
    using var window = new RaylibBackend(1600, 900, "Touchline bench", targetFps: 0);
    foreach (var line in FloorBenchmarks.Run(window.Set, "window, software rendering, uncapped", args[1..]))
        Console.WriteLine(line);
}

if (which is "window-ui")
{
    using var window = new RaylibBackend(1600, 900, "Touchline bench", targetFps: 0);
    foreach (var line in UIDrawBenchmarks.Run(window.Set, "window, software rendering, uncapped"))
        Console.WriteLine(line);
}

if (which is "characters-window")
{
    using var window = new RaylibBackend(1600, 900, "Touchline bench", targetFps: 0);
    results.Add(CharacterBenchmarks.Screenshot(window.Set, args.Length > 1 ? args[1] : "characters.png"));
    if (!args.Contains("--screenshot-only"))
        results.AddRange(CharacterBenchmarks.Run(window.Set, "window, software rendering, uncapped"));
}

foreach (var line in results)
    Console.WriteLine(line);
