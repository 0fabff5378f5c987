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
// Memory is read as the game's is, half a second after the first frame, the window still open.
Thread.Sleep(500);
Console.WriteLine($"Resident {Process.GetCurrentProcess().WorkingSet64 / 1048576.0:0} MiB half a second after the first frame.");
Raylib.CloseWindow();
