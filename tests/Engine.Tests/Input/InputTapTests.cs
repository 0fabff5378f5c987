/*
 * Checks that presses shorter than a frame are neither lost nor counted twice. A script string
 * gives one letter per frame; Apply turns the letter into device changes, the host is stepped, and
 * the action's state for that frame is compared with the expected one. The same scripts run
 * against a key, a mouse button and a gamepad button, since each device has to keep short presses
 * in the same way.
 */
using Engine.Input;
using Engine.Testing;

namespace Engine.Tests.Input;

// Presses that fall between two polls: a quick typist, a fast click, a slow frame.
public sealed class InputTapTests
{
    /// <summary>
    /// Use sits on three devices so that one action can serve all the scripts. Close shares the E
    /// key with Use, which the test of an action enabled by a press relies on. Click has the left
    /// mouse button to itself.
    /// </summary>
    private const string Json = """
    {
      "name": "Taps",
      "maps": [
        {
          "name": "Play",
          "actions": [
            { "name": "Use", "type": "Button", "expectedControlType": "Button" },
            { "name": "Click", "type": "PassThrough", "expectedControlType": "Button" },
            { "name": "Close", "type": "Button", "expectedControlType": "Button" }
          ],
          "bindings": [
            { "path": "<Keyboard>/e", "action": "Use" },
            { "path": "<Mouse>/rightButton", "action": "Use" },
            { "path": "<Gamepad>/buttonWest", "action": "Use" },
            { "path": "<Mouse>/leftButton", "action": "Click" },
            { "path": "<Keyboard>/e", "action": "Close" }
          ]
        }
      ]
    }
    """;

    /// <summary>
    /// Crosses five scripts with three devices, giving 15 cases. In the frame column p is a press,
    /// r a release, rp both in one frame and . neither. For "tt." the first tap's release is held
    /// over to the second frame, where it meets the second tap's press, so the frames read p, rp,
    /// r.
    /// </summary>
    public static TheoryData<string, string, int> Scripts()
    {
        // Each letter is one frame: t a press and release within it, d down, u up, . nothing.
        (string Script, string Pressed, int Presses)[] rows =
        [
            ("t..", "p r .", 1),       // a tap registers once, and reads as let go the next frame
            ("d..u.", "p . . r .", 1), // a hold registers once
            ("tt.", "p rp r", 2),      // two taps in two frames register twice
            ("t.t.", "p r p r", 2),
            ("ttt.", "p rp rp r", 3),
        ];
        var data = new TheoryData<string, string, int>();
        foreach (string device in new[] { "key", "mouse", "pad" })
        {
            // Script and expected frames travel as one string joined by '|', which neither of them
            // contains; the test splits them again.
            foreach (var (script, pressed, presses) in rows)
                data.Add(device, script + "|" + pressed, presses);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void EveryPressBetweenTwoPollsCountsOnce(string device, string scriptAndFrames, int presses)
    {
        using var host = HeadlessHost.Create();
        using var asset = InputActionAsset.FromJson(Json);
        var use = asset.FindAction("Play/Use", throwIfNotFound: true)!;
        var log = Record(use);
        use.Enable();
        string[] parts = scriptAndFrames.Split('|');
        string[] expected = parts[1].Split(' ');

        var seen = new List<string>();
        foreach (char frame in parts[0])
        {
            Apply(host, device, frame);
            host.Step();
            // Both flags can be true in one frame, when a release held over from the last tap
            // meets a new press. They are therefore matched as a pair and not tested one after the
            // other.
            seen.Add((use.WasPressedThisFrame(), use.WasReleasedThisFrame()) switch
            {
                (true, true) => "rp",
                (true, false) => "p",
                (false, true) => "r",
                _ => ".",
            });
        }

        Assert.Equal(expected, seen);
        Assert.Equal(presses, log.Count(l => l == "Performed"));
        // Each press must also be closed by a cancel. The scripts end with a frame in which
        // nothing new is pressed, which gives the last release time to be reported.
        Assert.Equal(presses, log.Count(l => l == "Canceled"));
        Assert.False(use.IsPressed());
    }

    /// <summary>
    /// For "tt." the values are 1 in the first frame, 0 and then 1 in the second, and 0 in the
    /// third. An idle frame, such as the middle one of "d.u", adds nothing.
    /// </summary>
    [Theory]
    [InlineData("t..", "1 0")]
    [InlineData("tt.", "1 0 1 0")]   // the release between two taps is reported too
    [InlineData("d.u", "1 0")]
    public void APassThroughButtonReportsEachPressAndRelease(string script, string values)
    {
        using var host = HeadlessHost.Create();
        using var asset = InputActionAsset.FromJson(Json);
        var click = asset.FindAction("Play/Click", throwIfNotFound: true)!;
        var seen = new List<string>();
        // The value is read inside the callback, since two reports can fall in one frame and a
        // read after the step would see just the last. The invariant culture keeps the text the
        // same on any machine.
        click.Performed += c => seen.Add(c.ReadValue<float>().ToString(System.Globalization.CultureInfo.InvariantCulture));
        click.Enable();

        foreach (char frame in script)
        {
            Apply(host, "click", frame);
            host.Step();
        }

        Assert.Equal(values.Split(' '), seen);
    }

    [Fact]
    public void AnActionEnabledByAPressIgnoresThatPressAndTakesTheNextTap()
    {
        using var host = HeadlessHost.Create();
        using var asset = InputActionAsset.FromJson(Json);
        var use = asset.FindAction("Play/Use", throwIfNotFound: true)!;
        var close = asset.FindAction("Play/Close", throwIfNotFound: true)!;
        var log = Record(close);
        // The handler enables Close while the frame that saw E go down is still being processed,
        // so Close comes alive on a key that already has a press.
        use.Performed += _ => close.Enable(); // as a screen opened by a key enables its own actions on that key
        use.Enable();

        host.Input.Tap(Key.E);
        // Two steps are needed: the first performs Use and enables Close, the second carries the
        // tap's held-over release. The tap after that is a fresh press for Close.
        host.Step(2);
        Assert.Empty(log);

        host.Input.Tap(Key.E);
        host.Step();
        Assert.Equal(["Started", "Performed"], log);
    }

    /// <summary>
    /// Plays one script letter on one device without stepping the host. A 't' becomes 'd' and 'u'
    /// straight after each other, so both fall between two polls; '.' matches no branch and changes
    /// nothing.
    /// </summary>
    private static void Apply(HeadlessHost host, string device, char frame)
    {
        if (frame == 't')
        {
            Apply(host, device, 'd');
            Apply(host, device, 'u');
        }
        else if (frame is 'd' or 'u')
        {
            bool down = frame == 'd';
            switch (device)
            {
                case "key":
                    host.Loop.Devices.Keys.Set(Key.E, down);
                    break;
                case "mouse":
                    host.Input.SetMouseButton(MouseButton.Right, down);
                    break;
                case "click":
                    host.Input.SetMouseButton(MouseButton.Left, down);
                    break;
                default:
                    // The pad case marks the gamepad as connected before setting its button.
                    host.Loop.Devices.GamepadConnected = true;
                    host.Loop.Devices.GamepadButtons.Set(GamepadButton.West, down);
                    break;
            }
        }
    }

    /// <summary>
    /// Subscribes before the caller enables the action, so that no callback is missed, and returns
    /// the list that the handlers go on filling.
    /// </summary>
    private static List<string> Record(InputAction action)
    {
        var log = new List<string>();
        action.Started += _ => log.Add("Started");
        action.Performed += _ => log.Add("Performed");
        action.Canceled += _ => log.Add("Canceled");
        return log;
    }
}
