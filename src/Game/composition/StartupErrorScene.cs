using UI;

namespace Managers;

/// <summary>Shown when start-up fails: what went wrong and where the log is.</summary>
public static class StartupErrorScene
{
    public static void Build(Scene scene)
    {
        var canvas = UIBuild.Canvas(scene, "ErrorCanvas");
        UIBuild.Panel(canvas, "Background", UIPalette.Night).Rect().Stretch();
        UIBuild.Label(canvas, "Title", Say(StartupTexts.ErrorTitle, "Touchline could not start"), 64, UIPalette.Error)
            .Place(new Vector2(0.5f), new Vector2(0, -160), new Vector2(1600, 90));
        UIBuild.Label(canvas, "Message", Bootstrapper.StartupError ?? Say(StartupTexts.ErrorUnknown, "An unknown error stopped start-up."), 32, UIPalette.Text)
            .Place(new Vector2(0.5f), new Vector2(0, -40), new Vector2(1700, 60));
        UIBuild.Label(canvas, "LogPath", Say(StartupTexts.ErrorLogPath, "Details are in the log: {0}", StoragePaths.LogFilePath), 28, UIPalette.Muted)
            .Place(new Vector2(0.5f), new Vector2(0, 30), new Vector2(1700, 50));
        var quit = UIBuild.Button(canvas, "QuitButton", Say(CommonTexts.Quit, "Quit")).Place(new Vector2(0.5f), new Vector2(0, 150), new Vector2(320, 80));
        quit.Clicked += () => EngineLoop.Current?.RequestQuit();
    }

    // Start-up may have failed because the content could not be read, text tables included: this screen alone
    // carries its own English words, so that it never shows bare keys.
    private static string Say(string key, string fallback, params object?[] args) =>
        Localization.TryTranslate(key, out _)
            ? Localization.Format(key, args)
            : string.Format(CultureInfo.InvariantCulture, fallback, args);
}
