/*
 * Runs the developer console inside a fully booted game, with the command line set in the boot
 * callback to decide whether the console is available. The tests type keys or call Run, step some
 * frames, and then look at the console's window, its text fields, the cursor and the game's input.
 * With the -console switch it opens by itself and its key toggles it; without the switch the key
 * does nothing.
 */
using Engine.Input;
using Engine.Rendering;
using Engine.Testing;
using Game.Tests.TimeSave.Settings;
using Managers;
using UI.Input;

namespace Game.Tests.Developer.DevConsole;

public sealed class DeveloperConsoleTests
{
    /// <summary>
    /// The console is looked up among the objects kept across scene loads, so it is found whichever
    /// scene is current. A missing object or component throws here.
    /// </summary>
    private static DeveloperConsole ConsoleOf(HeadlessHost host) =>
        host.Scenes.KeptAcrossLoads.Find(DeveloperConsoleTemplate.Path)!.GetComponent<DeveloperConsole>()!;

    /// <summary>
    /// Input counts as off when the empty action map group is current, which is what an open
    /// console leaves behind.
    /// </summary>
    private static bool GameInputOn() => ServiceLocator.Require<IInputManager>().CurrentActionMapGroup() != InputGroupNames.EmptyGroup;

    [Fact]
    public void DashConsoleOpensItOverTheMenuAndTypedCommandsRun()
    {
        // The words after -consolerun form one argument and run as a command line, which sets the
        // target frame rate to 30 without typing.
        using var host = GameBoot.Boot(_ => CommandLineArgs.ProcessArgs = ["touchline", "-console", "-consolerun", "max-fps 30"]);
        var console = ConsoleOf(host);
        host.RunUntil(() => console.IsOpen, 5f, "the console open");
        host.Step();

        Assert.Equal(30, QualitySettings.TargetFrameRate);
        Assert.False(GameInputOn()); // the game's input is away while it is open

        host.Input.Type("cursor.hide");
        host.Step();
        host.Input.Tap(Key.Enter);
        host.Step(3);
        Assert.False(CursorService.IsCursorVisible()); // hide hides, and it lasts
        host.Step();
        Assert.Contains("> cursor.hide", console.Output!.Text, StringComparison.Ordinal);
        Assert.Equal("", console.Input!.Text);     // ready for the next line
        Assert.True(console.Input.IsFocused);

        console.Run("cursor.show");
        host.Step(3);
        Assert.True(CursorService.IsCursorVisible());

        host.Input.Tap(Key.Backquote);
        host.Step();
        Assert.False(console.IsOpen);
        host.Input.Tap(Key.Backquote);
        host.Step();
        Assert.True(console.IsOpen);
        Assert.Equal("", console.Input.Text); // the key's backquote is not typed
    }

    // A command of the UI's folder, which knows the console only by the window it implements.
    [Fact]
    public void TheFeedbackCommandOpensTheFormAndTheConsoleStepsAside()
    {
        using var host = GameBoot.Boot(_ => CommandLineArgs.ProcessArgs = ["touchline", "-console"]);
        var console = ConsoleOf(host);
        host.RunUntil(() => console.IsOpen, 5f, "the console open");

        // The quotes turn the line into two arguments despite the spaces: the first fills the
        // form's title, the second its text.
        console.Run("feedback.open \"Save bug\" \"It did not load.\"");
        host.Step();

        var form = FeedbackReportForm.Instance!;
        Assert.True(form.IsOpen);
        Assert.Equal("Save bug", form.TitleField!.Text);
        Assert.Equal("It did not load.", form.FeedbackField!.Text);
        Assert.False(console.IsOpen);
    }

    [Fact]
    public void WithoutTheSwitchTheConsoleStaysShutToItsKey()
    {
        using var host = GameBoot.Boot(_ => CommandLineArgs.ProcessArgs = ["touchline"]);
        var console = ConsoleOf(host);

        // The same key press toggles the console when the switch is given, so the missing switch
        // is the only reason it stays shut.
        host.Input.Tap(Key.Backquote);
        host.Step(2);

        Assert.False(console.IsOpen);
        Assert.True(GameInputOn());
    }
}
