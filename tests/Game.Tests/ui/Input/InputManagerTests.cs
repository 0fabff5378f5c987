/*
 * Checks what the input manager tells the rest of the game: which device family is in use, what
 * text a binding shows for a device kind, and which prompts are in force. The device tests push a
 * group first, because the device follows performed actions and only enabled maps perform any. The
 * prompt test follows settings given with a push through the group's defaults and the stack.
 */
using UI.Input;

namespace Game.Tests.UI.Input;

public sealed class InputManagerTests
{
    [Fact]
    public void TheDeviceStartsAsGamepadUntilTheFirstActionOfAnotherDevice()
    {
        using var f = new InputFixture();
        var changes = new List<InputDeviceFamily>();
        f.Manager.DeviceChanged += changes.Add;
        f.Manager.PushInputGroup(InputGroupNames.PlayerMovement);
        Assert.Equal(InputDeviceFamily.GamePad, f.Manager.CurrentDevice);

        // Two keyboard taps must give a single event, since the second changes nothing.
        Tap(f, "<Keyboard>/space");
        Tap(f, "<Keyboard>/e");
        Assert.Equal([InputDeviceFamily.KeyboardAndMouse], changes);

        Tap(f, "<Gamepad>/buttonSouth");
        Assert.Equal([InputDeviceFamily.KeyboardAndMouse, InputDeviceFamily.GamePad], changes);
    }

    [Fact]
    public void TheVirtualMouseNeverChangesTheDevice()
    {
        using var f = new InputFixture();
        var changes = new List<InputDeviceFamily>();
        f.Manager.DeviceChanged += changes.Add;
        f.Manager.PushInputGroup(InputGroupNames.UIPanelGroup);
        // The device starts as gamepad, so a keyboard tap has to come first for the gamepad tap
        // below to count as a change. The list is cleared in between, and the one entry expected
        // at the end is that gamepad tap, with nothing added by the virtual mouse.
        Tap(f, "<Keyboard>/escape");
        changes.Clear();
        Tap(f, "<Gamepad>/buttonEast");

        Tap(f, "<VirtualMouse>/leftButton"); // performs "UI"/"Click"

        Assert.Equal([InputDeviceFamily.GamePad], changes);
        Assert.Equal(InputDeviceFamily.GamePad, f.Manager.CurrentDevice);
    }

    /// <summary>
    /// The binding is chosen by device kind and not by its place in the list, except for Xbox and
    /// PS4. An unknown map, an unknown action or a missing binding for the kind gives null and no
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("Player", "Interact_1", InputDeviceKind.Gamepad, "Button South")]
    [InlineData("Player", "Interact_1", InputDeviceKind.KeyboardMouse, "Left Button")]
    [InlineData("Player", "Interact_3", InputDeviceKind.Xbox, "Q")]        // Xbox and PS4 read the first binding too
    [InlineData("UI", "Exit", InputDeviceKind.KeyboardMouse, "Escape")]
    [InlineData("UI", "Exit", InputDeviceKind.Gamepad, "Start")]
    [InlineData("Shortcuts", "Phone", InputDeviceKind.Gamepad, null)]     // a key, and no button
    [InlineData("Minigame", "Back", InputDeviceKind.KeyboardMouse, "Escape")] // listed after its button
    [InlineData("Minigame", "Back", InputDeviceKind.Gamepad, "Start")]
    [InlineData("Minigame", "Left", InputDeviceKind.Gamepad, "Left Shoulder")] // listed after two keys
    [InlineData("Player", "Move", InputDeviceKind.KeyboardMouse, "W/S/A/D/Up Arrow/Down Arrow/Left Arrow/Right Arrow")] // a composite by its parts
    [InlineData("Player", "Move", InputDeviceKind.Gamepad, "Left Stick")]
    [InlineData("Player", "Exit", InputDeviceKind.KeyboardMouse, null)]    // no such action in the map
    [InlineData("Nowhere", "Exit", InputDeviceKind.KeyboardMouse, null)]
    public void BindingDisplayTextsComeFromTheBindingOfTheDeviceKind(string map, string action, InputDeviceKind kind, string? expected)
    {
        // No group is pushed, so the texts do not depend on which maps are active.
        using var f = new InputFixture();

        Assert.Equal(expected, f.Manager.GetBindingDisplayString(map, action, kind));
    }

    [Fact]
    public void ThePromptsInForceAreTheGroupDefaultsUnderTheTopPushOnly()
    {
        using var f = new InputFixture();
        // Settings given with a push are laid over the group's defaults action by action.
        // Interact_1 is switched off and Interact_2 gets a text, while Interact_3 and Interact_4
        // keep their defaults. Minigame does not belong to the group, so its entry has no effect.
        var hidden = new Dictionary<string, List<InputActionOverride>>
        {
            ["Player"] = [new InputActionOverride("Interact_1", false, PromptAnchor.Bottom, false, "", false), new("Interact_2", true, PromptAnchor.TopLeft, true, "Talk", false), new("Fly", true, PromptAnchor.Bottom, false, "", false)],
            ["Minigame"] = [new InputActionOverride { actionName = "Back" }],
        };
        string? below = f.Manager.PushInputGroup(InputGroupNames.InteractionPanelGroup, hidden);

        var prompts = f.Manager.GetActiveOverrides();
        Assert.Equal(["Interact_2", "Interact_3", "Interact_4"], prompts["Player"].Select(o => o.actionName)); // "Fly" is no action of the map: ignored
        Assert.Equal("Talk", prompts["Player"][0].displayName);
        Assert.Equal(["PreviousMenu", "Exit"], prompts["UI"].Select(o => o.actionName));                         // NextPage is hidden by default
        Assert.False(prompts.ContainsKey("Minigame"));
        Assert.True(f.Manager.GetActionOverride("Player", "Interact_1")!.isEnabled);                             // the default, whatever the push says
        Assert.False(f.Manager.GetActionOverride("UI", "NextPage")!.isEnabled);

        f.Manager.PushInputGroup(InputGroupNames.InteractionPanelGroup); // a push above without settings hides the one below
        // All four Interact prompts are back, because only the top push's settings count and this
        // one has none.
        Assert.Equal(4, f.Manager.GetActiveOverrides()["Player"].Count);

        int before = f.GroupsChangedCount;
        // Null clears the settings of the lower push. What the player sees does not change, so no
        // event is raised.
        f.Manager.SetGroupOverrides(below, null); // not the top: no event
        Assert.Equal(before, f.GroupsChangedCount);
        Assert.Empty(f.Manager.Commands[0].Overrides);
    }

    /// <summary>
    /// Press and release each get a step, so both are seen and nothing stays held for the next tap.
    /// </summary>
    private static void Tap(InputFixture f, string path)
    {
        f.Host.Input.Press(path);
        f.Host.Step();
        f.Host.Input.Release(path);
        f.Host.Step();
    }
}
