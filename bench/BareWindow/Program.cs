using System.Diagnostics;
using Raylib_cs;

// The yardstick for start-up: a window opened as the game opens its own, one frame drawn, then the time since the process started.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(1600, 900, "Bare window");
Raylib.SetTargetFPS(60);
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.DarkGreen);
Raylib.DrawRectangle(100, 100, 400, 120, Color.DarkGray);
Raylib.DrawText("Bare window", 120, 140, 40, Color.White);
Raylib.EndDrawing();
var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
Console.WriteLine($"First frame drawn {sinceStart.TotalMilliseconds:0} ms after the process started.");
// Memory is read as the game's is, half a second after the first frame, with the window as the game's default settings
// leave it (a borderless window over the whole screen) and drawing its frames meanwhile.
Raylib.ToggleBorderlessWindowed();
var drawing = Stopwatch.StartNew();
while (drawing.ElapsedMilliseconds < 500)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkGreen);
    Raylib.DrawText("Bare window", 120, 140, 40, Color.White);
    Raylib.EndDrawing();
}

Console.WriteLine($"Resident {Process.GetCurrentProcess().WorkingSet64 / 1048576.0:0} MiB half a second after the first frame.");
Raylib.CloseWindow();
