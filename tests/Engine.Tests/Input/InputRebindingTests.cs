/*
 * Exercises interactive rebinding and stored overrides. InputRebinding.Start opens a wait on one
 * binding index, and the steps that follow feed it until a fresh press on an accepted device is
 * chosen or the cancel key ends it. The result is an override laid over the authored path, which
 * the asset can list, apply from stored data and remove again.
 */
using Engine.Input;
using Engine.Testing;

namespace Engine.Tests.Input;

public sealed class InputRebindingTests
{
    private static readonly InputDeviceType[] keyboardAndMouse = [InputDeviceType.Keyboard, InputDeviceType.Mouse];

    [Fact]
    public void TheNextFreshPressBecomesTheBindingOfTheActionAndItsClones()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var fire = asset.Action("Play/Fire");
        var copy = fire.Clone();
        fire.Enable();
        copy.Enable();
        host.Input.Press(Key.Space); // held when the wait starts: it counts only when pressed again
        host.Step();

        // Index 0 is the Space binding, and that key is down at this moment. The frames below show
        // that a key held from before does not end the wait.
        var rebinding = InputRebinding.Start(fire, 0, keyboardAndMouse);
        host.Input.Tap(GamepadButton.North); // a device the wait does not accept
        host.Step(2);
        Assert.True(rebinding.IsWaiting);
        // Space is released and never pressed again during the wait, so the tap on F is the first
        // press that qualifies.
        host.Input.Release(Key.Space);
        host.Input.Tap(Key.F);
        host.Step();

        Assert.False(rebinding.IsWaiting);
        Assert.Equal("<Keyboard>/f", rebinding.ChosenPath);
        // Path keeps the authored key while the display text follows the override. That is what
        // lets the override be removed later without loading the asset again.
        Assert.Equal(("<Keyboard>/space", "F"), (fire.Bindings[0].Path, fire.GetBindingDisplayString(0)));
        Assert.Equal([new InputBindingOverride("Play/Fire", 0, "<Keyboard>/f")], asset.GetBindingOverrides());
        host.Input.Press(Key.F);
        host.Step();
        Assert.True(fire.IsPressed() && copy.IsPressed(), "the new key drives the action and its copy");

        // F goes up before the overrides are removed, so the press checked below can come from
        // Space alone.
        host.Input.Release(Key.F);
        asset.RemoveAllBindingOverrides();
        host.Input.Press(Key.Space);
        host.Step();
        Assert.Equal("Space", fire.GetBindingDisplayString(0));
        Assert.True(fire.IsPressed(), "the authored key is back");
    }

    [Fact]
    public void TheCancelKeyEndsTheWaitAndIsNeverBound()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var fire = asset.Action("Play/Fire");
        var canceled = 0;
        var rebinding = InputRebinding.Start(fire, 0, keyboardAndMouse);
        rebinding.Canceled += _ => canceled++;

        // Escape is on an accepted device, yet it ends the wait instead of becoming the binding.
        // The later tap on G finds no wait, so ChosenPath stays null and Canceled has been raised
        // once.
        host.Input.Tap(Key.Escape);
        host.Step();
        host.Input.Tap(Key.G);
        host.Step();

        Assert.Equal((false, 1, null), (rebinding.IsWaiting, canceled, rebinding.ChosenPath));
        Assert.Equal("Space", fire.GetBindingDisplayString(0));
        Assert.Empty(host.Loop.Input.Rebindings);
    }

    [Fact]
    public void APartOfACompositeShowsInItsHeadAndBadStoredOverridesAreSkipped()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();

        // Each entry is judged on its own: a bad one is logged and skipped without stopping the
        // others, and the result counts those applied. Here one of five is applied, and index 1,
        // the W part, turns the head's text from W into I.
        int applied = asset.ApplyBindingOverrides(
        [
            new("Play/Move", 1, "<Keyboard>/i"), // a part of the WASD composite
            new("Play/Move", 0, "<Keyboard>/k"), // the head itself
            new("Play/Fire", 9, "<Keyboard>/k"), // no such binding
            new("Play/Nope", 0, "<Keyboard>/k"), // no such action
            new("Play/Fire", 1, "<Wheel>/turn"), // no such device
        ]);

        Assert.Equal(1, applied);
        Assert.Equal("I/S/A/D/Up Arrow", asset.Action("Play/Move").GetBindingDisplayString(0));
        Assert.Equal(4, host.LogLines.Lines.Count(l => l.Message.Contains("is skipped", StringComparison.Ordinal)));
        // A composite head has no control of its own to replace, so starting a wait on it is
        // refused at once; its parts are rebound by their own indexes.
        Assert.Throws<InvalidOperationException>(() => InputRebinding.Start(asset.Action("Play/Move"), 0, keyboardAndMouse));
    }
}
