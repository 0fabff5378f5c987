using UI.Input;

namespace Managers;

/// <summary>The developer console's template: a canvas over the game with the console window at the top of the screen.</summary>
public static class DeveloperConsoleTemplate
{
    public const string Path = nameof(DeveloperConsoleTemplate);
    public const int SortOrder = 2000; // above the screen overlay
    [LocalizationKeys]
    public const string TitleKey = "UI/DevConsole/Title";
    [LocalizationKeys]
    public const string HintKey = "UI/DevConsole/Hint";

    /// <summary>
    /// The start-up row: registers the template and builds the console in the scene kept across loads, enabled (and
    /// shown once the main menu is up) when "-console" asked for it, running <paramref name="commands"/>. Dev-only
    /// "-consolerun TEXT" runs TEXT in it once the main menu is up.
    /// </summary>
    public static DeveloperConsole? Create(ConsoleCommandTable commands)
    {
        ArgumentNullException.ThrowIfNull(commands);
        if (KeptTemplate.Instantiate<DeveloperConsole>(Path, Build) is not { } console)
            return null;

        console.Commands = commands;
        console.IsEnabled = ConsoleCLA.IsConsoleEnabled;
        if (console.IsEnabled)
            OpenOnceTheMenuIsUp(console, ConsoleRunCLA.Pending).Forget("opening the developer console");
        return console;
    }

    // Opened once the input service exists, so that opening takes the game's input away.
    private static async Task OpenOnceTheMenuIsUp(DeveloperConsole console, string? line)
    {
        await Wait.Until(() => EngineLoop.Current is { } loop && StartScenes.IsMainMenuLoaded(loop.Scenes));
        console.Open();
        if (line != null)
            console.Run(line);
    }

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, Path, SortOrder);
        var window = UIBuild.Panel(root, "Window", new Colour(10, 12, 18, 230));
        window.Rect().SetOffsets(Vector2.Zero, new Vector2(0f, 0f)).AnchorMax = new Vector2(1f, 0.45f);
        var title = UIBuild.Label(window, "Title", "", 26f, new Colour(120, 220, 140), TextAlign.Left);
        title.SceneObject.AddComponent(new LocalizedText()).Set(TitleKey);
        title.SceneObject.Rect().SetOffsets(new Vector2(24f, 8f), new Vector2(-24f, 44f)).AnchorMax = new Vector2(1f, 0f);
        var output = UIBuild.Label(window, "Output", "", 24f, new Colour(220, 224, 232), TextAlign.Left);
        output.VerticalAlign = TextVerticalAlign.Bottom;
        output.Wrap = true;
        output.SceneObject.Rect().SetOffsets(new Vector2(24f, 48f), new Vector2(-24f, -76f));
        var input = UIWidgets.InputField(window, "Input", "", 26f);
        input.Placeholder?.SceneObject.AddComponent(new LocalizedText()).Set(HintKey);
        var inputRect = input.SceneObject.Rect();
        inputRect.AnchorMin = new Vector2(0f, 1f);
        inputRect.SetOffsets(new Vector2(16f, -66f), new Vector2(-16f, -12f));
        window.SetActive(false);
        root.AddComponent(new DeveloperConsole { Window = window, Output = output, Input = input });
        root.AddComponent(new ConsoleToggle());
        return root;
    }
}
