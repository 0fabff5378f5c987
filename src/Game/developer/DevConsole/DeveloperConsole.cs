using UI.Input;

namespace Managers;

/// <summary>
/// The in-game developer console: a log view and an input line that runs the commands of <see cref="Commands"/>,
/// which the composition gathers from every module. Available when "-console" enabled it; the backquote key opens and closes it. While it is open the
/// game's input is taken away (by the <see cref="ConsoleToggle"/> beside it). It is typed into, so it leaves the
/// cursor alone: the cursor commands show their effect at once.
/// </summary>
public sealed class DeveloperConsole : Component, IConsoleWindow
{
    public const Key ToggleKey = Key.Backquote;
    private const int ShownLines = 16;

    private readonly ConsoleLogSink log = new(ShownLines);
    private int shownVersion = -1;
    private bool refocus;

    public event Action? Opened;

    public event Action? Closed;

    /// <summary>The commands a typed line runs; none until start-up hands the table over.</summary>
    public ConsoleCommandTable? Commands { get; set; }

    /// <summary>Whether the console answers its key; off unless "-console" enabled it.</summary>
    public bool IsEnabled { get; set; }

    public bool IsOpen => Window?.ActiveSelf == true;

    public SceneObject? Window { get; set; }

    public UIText? Output { get; set; }

    public UIInputField? Input { get; set; }

    protected override void Awake()
    {
        Log.Current.AddSink(log);
        if (Input != null)
        {
            Input.Submitted += Submit;
            Input.Validator = static (_, _, c) => c == '`' ? '\0' : c; // the toggle key types a backquote
        }
    }

    protected override void Update()
    {
        if (IsEnabled && EngineLoop.Current?.Devices.Keys.WasPressed(ToggleKey) == true)
        {
            if (IsOpen)
                Close();
            else
                Open();
        }

        if (refocus && IsOpen)
            Input?.ActivateInputField();
        refocus = false;
        if (IsOpen && Output != null && shownVersion != log.Version)
        {
            shownVersion = log.Version;
            Output.Text = string.Join('\n', log.Lines);
        }
    }

    protected override void OnDestroy()
    {
        Log.Current.RemoveSink(log);
        if (Input != null)
            Input.Submitted -= Submit;
        Close();
    }

    public void Open()
    {
        if (IsOpen || Window is null)
            return;
        Window.SetActive(true);
        Opened?.Invoke();
        Input?.ActivateInputField();
    }

    public void Close()
    {
        if (!IsOpen || Window is null)
            return;
        Input?.DeactivateInputField();
        Window.SetActive(false);
        Closed?.Invoke();
    }

    /// <summary>Runs one line as if typed: echoes it, then prints what the command answers.</summary>
    public void Run(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (line.Trim().Length == 0)
            return;
        Log.Info("> " + line);
        if (Commands is null)
        {
            Log.Warning("The developer console has no commands to run.");
            return;
        }

        foreach (string output in Commands.Execute(line))
            Log.Info(output);
    }

    private void Submit(string line)
    {
        Run(line);
        if (Input is null)
            return;
        Input.Text = "";
        refocus = true; // the field lets go of the focus after it reports the submit
    }
}
