/*
 * Drives the generated GameInputActions wrapper in a headless host, and checks the generator that
 * writes it. The input tests share one order: enable maps, press a control path, step the host,
 * then read action state, because WasPerformedThisFrame answers for the frame just stepped. The
 * escape test goes through InputFixture instead, since there the pushed input groups decide which
 * maps are enabled. The generator tests press nothing: they compare generated text with the asset,
 * or feed in a small definition whose names must be refused.
 */
using System.Numerics;
using Engine.Input;
using Engine.Testing;
using InputActionsGenerator;
using UI.Input;

namespace Game.Tests.UI.Input;

public sealed class GameInputActionsTests
{
    /// <summary>
    /// The expected names are compared position by position, so each row follows the asset's map
    /// order and then the action order within a map. Escape, for example, gives two UI actions,
    /// then one each from Player, Minigame and Shortcuts. Adding or moving a binding in the asset
    /// can therefore change several rows.
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/escape", new[] { "UI/Cancel", "UI/Exit", "Player/DeviceDetector_MouseKeyboard", "Minigame/Back", "Shortcuts/Pause" })]
    [InlineData("<Gamepad>/start", new[] { "UI/Exit", "Minigame/Back", "Shortcuts/Pause" })]
    [InlineData("<Gamepad>/rightShoulder", new[] { "UI/NextPage", "Player/Sprint", "Player/DeviceDetector_Gamepad", "Minigame/Right" })]
    [InlineData("<Gamepad>/leftShoulder", new[] { "UI/PreviousMenu", "Minigame/Left" })]
    [InlineData("<Keyboard>/e", new[] { "UI/Next", "UI/Action", "Player/Interact_4", "Player/DeviceDetector_MouseKeyboard" })]
    [InlineData("<Keyboard>/f9", new[] { "Player/DeviceDetector_MouseKeyboard", "GeneralShortcuts/FeedbackPanel" })]
    [InlineData("<Mouse>/middleButton", new[] { "UI/MiddleClick", "Player/DeviceDetector_MouseKeyboard" })]
    public void OneControlPerformsEveryEnabledActionBoundToIt(string path, string[] expected)
    {
        using var host = HeadlessHost.Create();
        using var actions = new GameInputActions();
        // Enables the maps together, which is why one key can perform actions of several maps in
        // the same frame.
        actions.Enable();

        host.Input.Press(path);
        host.Step();

        string[] performed = actions.Where(a => a.WasPerformedThisFrame()).Select(a => a.ToString()).ToArray();
        Assert.Equal(expected, performed);
    }

    [Fact]
    public void TheRadialMenuComboNeedsTheLeftShoulderHeld()
    {
        using var host = HeadlessHost.Create();
        using var actions = new GameInputActions();
        actions.Shortcuts.Enable();

        // The right shoulder goes down first and stays held. Alone it must not count as the combo,
        // and the left shoulder arriving second then performs it in that very step.
        host.Input.Press("<Gamepad>/rightShoulder");
        host.Step();
        Assert.False(actions.Shortcuts.RadialMenu.IsPressed());

        host.Input.Press("<Gamepad>/leftShoulder");
        host.Step();
        Assert.True(actions.Shortcuts.RadialMenu.WasPerformedThisFrame());
    }

    [Theory]
    [InlineData("<Gamepad>/buttonNorth", true)]
    [InlineData("<Gamepad>/dpad/left", true)]
    [InlineData("<Gamepad>/leftStick/down", true)]
    [InlineData("<Gamepad>/rightStickPress", true)]
    [InlineData("<Gamepad>/leftTrigger", true)]
    [InlineData("<Gamepad>/leftShoulder", false)]
    [InlineData("<Gamepad>/start", false)]
    public void TheGamepadDetectorTakesFaceButtonsStickAndTriggersButNotLeftShoulderOrStart(string path, bool detected)
    {
        using var host = HeadlessHost.Create();
        using var actions = new GameInputActions();
        actions.Player.Enable();

        host.Input.Press(path);
        host.Step();

        Assert.Equal(detected, actions.Player.DeviceDetector_Gamepad.IsPressed());
        // Holds for each row: a gamepad control must not set off the keyboard and mouse detector,
        // even where the gamepad detector ignores it.
        Assert.False(actions.Player.DeviceDetector_MouseKeyboard.IsPressed());
    }

    /// <summary>
    /// W and D together point to (1, 1), whose length is about 1.414, so each part becomes 1 /
    /// 1.414 = 0.7071. The first stick row has length of about 0.112 and reads as zero, while 0.3
    /// reads as full length, so the dead zone ends somewhere between the two.
    /// </summary>
    [Theory]
    [InlineData(new[] { "<Keyboard>/w", "<Keyboard>/d" }, 0f, 0f, 0.7071f, 0.7071f)]
    [InlineData(new[] { "<Keyboard>/leftArrow" }, 0f, 0f, -1f, 0f)]
    [InlineData(new string[0], 0.1f, 0.05f, 0f, 0f)]   // inside the stick's dead zone
    [InlineData(new string[0], 0.3f, 0f, 1f, 0f)]      // past it: normalized to length 1
    public void MoveIsANormalizedVectorFromKeysOrStick(string[] keys, float stickX, float stickY, float x, float y)
    {
        using var host = HeadlessHost.Create();
        using var actions = new GameInputActions();
        actions.Player.Enable();
        foreach (string key in keys)
            host.Input.Press(key);
        // The key rows set the stick to zero, so they also show that a stick at rest does not
        // cancel the keys.
        host.Input.SetLeftStick(new Vector2(stickX, stickY));

        host.Step();

        var move = actions.Player.Move.ReadValue<Vector2>();
        Assert.Equal(x, move.X, 0.001f);
        Assert.Equal(y, move.Y, 0.001f);
    }

    [Fact]
    public void EscapeThatClosesAPanelDoesNotAlsoPauseTheGameItReturnsTo()
    {
        using var f = new InputFixture();
        f.Manager.PushInputGroup(InputGroupNames.PlayerMovement);
        string? panel = f.Manager.PushInputGroup(InputGroupNames.UIPanelGroup);
        // Escape is bound to both UI/Exit and Shortcuts/Pause. This handler pops the panel while
        // the key is still down, which brings back a group where Pause is enabled, so the held key
        // could be taken for a new press.
        f.Actions.UI.Exit.Performed += _ => f.Manager.PopInputGroup(panel);
        int pauses = 0;
        f.Actions.Shortcuts.Pause.Performed += _ => pauses++;

        f.Host.Input.Press("<Keyboard>/escape");
        // Three frames with the key held, so a pause that came a frame or two after the pop would
        // be counted as well.
        f.Host.Step(3);
        Assert.Equal(InputGroupNames.PlayerMovement, f.Manager.CurrentActionMapGroup());
        Assert.Equal(0, pauses);

        // The release gets a step of its own, so that the next press is a fresh one. That press
        // must pause, which proves Pause was enabled and only the held key was ignored.
        f.Host.Input.Release("<Keyboard>/escape");
        f.Host.Step();
        f.Host.Input.Press("<Keyboard>/escape");
        f.Host.Step();
        Assert.Equal(1, pauses);
    }

    [Fact]
    public void TheGeneratedActionsAreCurrentWithTheAssetAndNeedNoContentToBuild()
    {
        var layout = new RepositoryLayout(RepositoryLayout.FindRoot(AppContext.BaseDirectory));
        // Compares the stored text with a fresh generation from the asset. Any difference fails,
        // and the message names the command that brings the file up to date.
        Assert.True(
            layout.ReadGenerated() == InputActionsSource.Generate(layout.ReadAsset()),
            $"{layout.GeneratedFile} is out of date with {layout.AssetFile}; run `{RepositoryLayout.Command}`.");

        using var host = HeadlessHost.Create();
        Engine.Resources.Resources.ContentRoot = host.SaveRoot; // an empty folder: nothing is read at run time
        using var actions = new GameInputActions();
        Assert.Equal(["UI", "Player", "Minigame", "Shortcuts", "GeneralShortcuts"], actions.asset.ActionMaps.Select(m => m.Name));
        Assert.Equal("Player/Interact_1", actions.Player.Interact_1.ToString());
        Assert.Equal("PS4 Controller", actions.PS4ControllerScheme.Name);
        // An empty log shows that building the actions against the empty folder reported no failed
        // load.
        Assert.Empty(host.LogLines.Lines);
    }

    [Theory]
    [InlineData("Jump", "Jump!", "Two actions of map 'M' are both named 'Jump'")] // names that are one identifier in code
    [InlineData("Jump", "!!", "'!!' has no letter or digit")]                      // a name with nothing to keep
    public void ANameTheCodeCannotTellApartFailsGeneration(string first, string second, string message)
    {
        // One map with two button actions that differ only in name, so the names alone can cause
        // the failure.
        var asset = new InputAssetDefinition("A", [new("M", [new(first, InputActionType.Button, "Button"), new(second, InputActionType.Button, "Button")], [])], []);

        var error = Assert.Throws<FormatException>(() => InputActionsSource.Generate(asset));

        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Adding the same instance twice must subscribe it once, and SetCallbacks must then remove it
    /// entirely. A second subscription left behind would show up as calls on the first counter.
    /// </summary>
    [Fact]
    public void CallbacksSubscribeOnceAndSetCallbacksReplacesEveryEarlierInstance()
    {
        using var host = HeadlessHost.Create();
        using var actions = new GameInputActions();
        actions.GeneralShortcuts.Enable();
        var first = new FeedbackCounter();
        var second = new FeedbackCounter();
        actions.GeneralShortcuts.AddCallbacks(first);
        actions.GeneralShortcuts.AddCallbacks(first);
        actions.GeneralShortcuts.SetCallbacks(second);

        // The key is never released, so only the started and performed phases reach the counter,
        // which makes 2 calls.
        host.Input.Press("<Keyboard>/f9");
        host.Step();

        Assert.Equal(0, first.Calls);
        Assert.Equal(2, second.Calls); // started and performed
    }

    /// <summary>
    /// Counts each callback whatever its phase, because the context is ignored.
    /// </summary>
    private sealed class FeedbackCounter : GameInputActions.IGeneralShortcutsActions
    {
        public int Calls { get; private set; }

        public void OnFeedbackPanel(InputActionContext context) => Calls++;
    }
}
