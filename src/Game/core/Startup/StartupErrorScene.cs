/*
 * Builds a one-time picture of the start-up failure: the message and log path are read while the
 * canvas is built, and only the quit button acts afterwards.
 */
using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;

namespace Managers;

/// <summary>Shown when start-up fails: what went wrong and where the log is.</summary>
public static class StartupErrorScene
{
    public static void Build(Scene scene)
    {
        var canvas = UIBuild.Canvas(scene, "ErrorCanvas");
        UIBuild.Panel(canvas, "Background", UiPalette.Night).Rect().Stretch();
        UIBuild.Label(canvas, "Title", "Touchline could not start", 64, UiPalette.Error).Place(new Vector2(0.5f), new Vector2(0, -160), new Vector2(1600, 90));
        // StartupError has to be set before Build runs, as a later value does not reach this
        // label; null gives the fallback text.
        UIBuild.Label(canvas, "Message", Bootstrapper.StartupError ?? "An unknown error stopped start-up.", 32, UiPalette.Text)
            .Place(new Vector2(0.5f), new Vector2(0, -40), new Vector2(1700, 60));
        UIBuild.Label(canvas, "LogPath", $"Details are in the log: {StoragePaths.LogFilePath}", 28, UiPalette.Muted)
            .Place(new Vector2(0.5f), new Vector2(0, 30), new Vector2(1700, 50));
        var quit = UIBuild.Button(canvas, "QuitButton", "Quit").Place(new Vector2(0.5f), new Vector2(0, 150), new Vector2(320, 80));
        // The loop is looked up at each click, not at build time, and a click while there is none
        // does nothing.
        quit.Clicked += () => EngineLoop.Current?.RequestQuit();
    }
}
