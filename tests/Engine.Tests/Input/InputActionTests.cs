/*
 * Pins down how input actions turn device state into phases, values and change reports. A test
 * creates a headless host, loads the fixture asset, looks up an action by "Map/Action" and usually
 * enables it. It then scripts device input and calls Step, because presses and releases reach an
 * action when a frame is stepped, not when they are scripted. What happened is read from the
 * recorded log or from the "this frame" queries, which hold for the latest step alone. The host is
 * declared before the asset, so the asset is disposed first.
 */
using System.Numerics;
using Engine.Input;
using Engine.Testing;

namespace Engine.Tests.Input;

public sealed class InputActionTests
{
    [Fact]
    public void AButtonStartsAndPerformsOnPressAndCancelsOnRelease()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var fire = asset.Action("Play/Fire");
        // The list is live: Record is called once, and later callbacks keep being appended to it,
        // which is why the same variable is asserted again after further steps.
        var log = fire.Record();
        fire.Enable();

        host.Input.Press("<Keyboard>/space");
        host.Step();
        Assert.Equal(["Started", "Performed"], log);
        Assert.True(fire.IsPressed());
        Assert.True(fire.WasPerformedThisFrame());
        Assert.True(fire.WasPressedThisFrame());

        host.Step(); // still held: nothing new, and no longer "this frame"
        Assert.Equal(2, log.Count);
        Assert.False(fire.WasPerformedThisFrame());

        host.Input.Release("<Keyboard>/space");
        host.Step();
        Assert.Equal(["Started", "Performed", "Canceled"], log);
        Assert.True(fire.WasReleasedThisFrame());
        // The action is still enabled, so a release takes it back to Waiting, ready for another
        // press.
        Assert.Equal(InputActionPhase.Waiting, fire.Phase);
    }

    [Fact]
    public void AKeyPressedAndReleasedWithinOneFrameStillPerforms()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var fire = asset.Action("Play/Fire");
        var log = fire.Record();
        fire.Enable();

        // No step lies between down and up, so at the poll the key is already up again. Reading
        // just the current key state would miss the press.
        host.Input.Tap(Key.Space); // down and up between two polls
        host.Step();
        Assert.Equal(["Started", "Performed"], log);

        host.Step(); // the key is up: the press ends a frame later
        Assert.Equal(["Started", "Performed", "Canceled"], log);
    }

    [Fact]
    public void AButtonHeldWhenEnabledWaitsForTheNextPress()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var fire = asset.Action("Play/Fire");
        var log = fire.Record();
        // The press is stepped before the action is enabled, so the key is already down when
        // Enable runs. Three further frames must not start the action. It takes a release seen in
        // one frame and a press in a later one.
        host.Input.Press(Key.Space);
        host.Step();

        fire.Enable();
        host.Step(3);
        Assert.Empty(log);

        host.Input.Release(Key.Space);
        host.Step();
        host.Input.Press(Key.Space);
        host.Step();
        Assert.Equal(["Started", "Performed"], log);
    }

    [Fact]
    public void DisablingMidPressCancelsAndADisabledActionIgnoresInput()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var fire = asset.Action("Play/Fire");
        var log = fire.Record();
        fire.Enable();
        host.Input.Press(GamepadButton.South);
        host.Step();

        fire.Disable();
        // There is no Step between Disable and this check: Canceled is raised inside Disable
        // itself, so whoever saw Started is also told of the end.
        Assert.Equal(["Started", "Performed", "Canceled"], log);
        Assert.False(fire.IsPressed());

        host.Input.Release(GamepadButton.South);
        host.Step();
        host.Input.Press(GamepadButton.South);
        host.Step();
        // The release and the new press both happen while the action is disabled, so the log keeps
        // its three entries.
        Assert.Equal(3, log.Count);
    }

    /// <summary>
    /// The expected values follow from adding the parts and normalizing: W and D give (1, 1), whose
    /// length is 1.4142, hence 0.7071 on each axis. W and Up Arrow both feed the up part, which
    /// stays at 1 instead of becoming 2.
    /// </summary>
    [Theory]
    [InlineData("Play/Move", new[] { Key.W, Key.D }, 0.7071f, 0.7071f)] // mode 0: digital, normalized
    [InlineData("Play/Move", new[] { Key.W, Key.UpArrow }, 0f, 1f)]     // two keys on one part count once
    [InlineData("Play/Move", new[] { Key.W, Key.S }, 0f, 0f)]           // opposite parts cancel
    [InlineData("Play/Step", new[] { Key.W, Key.D }, 0.7071f, 0.7071f)] // mode 1 gives (1, 1); the action normalizes
    public void TwoDimensionalCompositesCombineTheirParts(string action, Key[] keys, float x, float y)
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var move = asset.Action(action);
        move.Enable();
        foreach (var key in keys)
            host.Input.Press(key);

        // One step follows all the presses, so the composite sees the keys together in a single
        // poll.
        host.Step();

        var value = move.ReadValue<Vector2>();
        Assert.Equal(x, value.X, 0.001f);
        Assert.Equal(y, value.Y, 0.001f);
    }

    /// <summary>
    /// Order matters in these rows. For Look, 0.525 becomes 0.5 after the dead zone and then 150
    /// after scaling by 300; scaling first would push the value far beyond the zone. For Step,
    /// normalizing comes last, so a weak tilt of 0.3 still gives a full length of 1.
    /// </summary>
    [Theory]
    [InlineData("Play/Step", 0.1f, 0f, 0f)]           // inside the dead zone
    [InlineData("Play/Step", 0.3f, 0f, 1f)]           // stretched past it, then normalized to length 1
    [InlineData("Play/Look", 0.525f, 0f, 150f)]       // half way through the zone, scaled by 300
    [InlineData("Play/Look", 1f, 0f, 300f)]           // full tilt is clamped to 1 before scaling
    public void StickProcessorsApplyInOrder(string action, float stickY, float x, float y)
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var look = asset.Action(action);
        look.Enable();
        // Both sticks get the same tilt, so one test body serves either action whichever stick it
        // is bound to.
        host.Input.SetLeftStick(new Vector2(0f, stickY));
        host.Input.SetRightStick(new Vector2(0f, stickY));

        host.Step();

        var value = look.ReadValue<Vector2>();
        Assert.Equal(x, value.X, 0.01f);
        Assert.Equal(y, value.Y, 0.01f);
    }

    [Fact]
    public void OneModifierPerformsOnlyWhileTheModifierIsHeld()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var combo = asset.Action("Play/Combo");
        var log = combo.Record();
        combo.Enable();

        host.Input.Press(GamepadButton.RightShoulder);
        host.Step();
        Assert.Empty(log);

        // The right shoulder has to be let go first, so that its next press comes while the left
        // shoulder, the modifier, is already down.
        host.Input.Release(GamepadButton.RightShoulder);
        host.Input.Press(GamepadButton.LeftShoulder);
        host.Step();
        host.Input.Press(GamepadButton.RightShoulder);
        host.Step();
        Assert.Equal(["Started", "Performed"], log);
        Assert.Same(InputDevice.Gamepad, combo.ActiveControl?.Device);
    }

    [Fact]
    public void ActionChangesAreReportedGloballyWithTheDeviceOfTheActiveControl()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var seen = new List<string>();
        // The event reports every kind of change for any action, so the handler keeps performed
        // actions and drops the rest. The name and device are read inside the callback, while the
        // control that caused the change is the active one.
        InputSystem.ActionChanged += (o, change) =>
        {
            if (change == InputActionChange.ActionPerformed && o is InputAction a)
                seen.Add($"{a.Name}:{a.ActiveControl?.Device.DisplayName}");
        };
        asset.Enable();

        host.Input.Press("<VirtualMouse>/leftButton");
        host.Step();
        host.Input.Press("*/{Submit}");
        host.Step();
        // Confirm must end its first press here. A button that is still held performs nothing new,
        // so the south button could not perform it a second time.
        host.Input.Release("*/{Submit}");
        host.Step();
        host.Input.Press(GamepadButton.South);
        host.Step();

        // The usage binding "*/{Submit}" is met by Enter and by the south button alike.
        Assert.Equal(["Point:VirtualMouse", "Confirm:Keyboard", "Fire:Gamepad", "Confirm:Gamepad"], seen);
    }

    [Fact]
    public void ReadingTheWrongValueTypeNamesTheRightOne()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();

        // The type check does not depend on input: the action is neither enabled nor pressed, and
        // reading a Vector2 action as float throws all the same.
        var error = Assert.Throws<InvalidOperationException>(() => asset.Action("Play/Move").ReadValue<float>());

        Assert.Contains("read it as Vector2", error.Message, StringComparison.Ordinal);
        // With the right type, an action that was never enabled reads as 0 and does not throw.
        Assert.Equal(0f, asset.Action("Play/Fire").ReadValue<float>());
    }

    [Fact]
    public void ACloneHasTheSameBindingsButItsOwnState()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var fire = asset.Action("Play/Fire");
        var copy = fire.Clone();
        // Enabling the copy leaves the source disabled, so the one key press drives the copy
        // alone, although both list the same paths in the same order. The copy belongs to no map.
        copy.Enable();

        host.Input.Press(Key.Space);
        host.Step();

        Assert.True(copy.WasPerformedThisFrame());
        Assert.False(fire.Enabled);
        Assert.Null(copy.ActionMap);
        Assert.Equal(fire.Bindings.Select(b => b.Path), copy.Bindings.Select(b => b.Path));
    }
}
