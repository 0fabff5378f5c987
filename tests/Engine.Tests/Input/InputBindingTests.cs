/*
 * Checks how bindings are loaded from JSON, listed, shown as text and resolved for scripted input.
 * Bindings form one flat list per action, in which a composite head is followed by its parts, and
 * an index into that list is what display texts use. Loading is lenient about a single stray
 * binding, which is logged, but throws when the structure itself is broken.
 */
using Engine.Input;
using Engine.Testing;

namespace Engine.Tests.Input;

public sealed class InputBindingTests
{
    /// <summary>
    /// Play/Move shows the numbering: index 0 is the composite head, 1 to 4 are W, S, A and D, and
    /// 5 is Up Arrow. Play/Fire has entries 0 and 1, so index 2 yields null and not an exception.
    /// </summary>
    [Theory]
    [InlineData("Play/Fire", 0, "Space")]
    [InlineData("Play/Fire", 1, "Button South")]
    [InlineData("Play/Move", 0, "W/S/A/D/Up Arrow")]           // a composite head shows its parts
    [InlineData("Play/Move", 5, "Up Arrow")]                   // each part is an entry of its own
    [InlineData("Play/Combo", 0, "Left Shoulder+Right Shoulder")]
    [InlineData("Play/Confirm", 0, "Submit")]                  // a usage shows its name
    [InlineData("Play/Confirm", 1, "Touch Press")]             // an inert device still has a text
    [InlineData("Play/Fire", 2, null)]                         // past the end
    public void BindingDisplayTextsFollowTheListOrder(string action, int index, string? expected)
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();

        Assert.Equal(expected, asset.Action(action).GetBindingDisplayString(index));
    }

    [Fact]
    public void StrayBindingsAreLoggedAndLeftOutWhileBrokenStructureFails()
    {
        using var host = HeadlessHost.Create();
        // Of the four bindings two survive. The one for "Nope" and the part without a composite
        // are dropped, while the one on an unknown device is logged but stays in the list, so the
        // indexes of the bindings after such an entry do not shift.
        const string json = """
        { "maps": [ { "name": "M", "actions": [ { "name": "A" } ], "bindings": [
            { "path": "<Keyboard>/a", "action": "A" },
            { "path": "<Keyboard>/b", "action": "Nope" },
            { "name": "up", "path": "<Keyboard>/c", "action": "A", "isPartOfComposite": true },
            { "path": "<Wheel>/turn", "action": "A" } ] } ] }
        """;

        using var asset = InputActionAsset.FromJson(json);

        Assert.Equal(["<Keyboard>/a", "<Wheel>/turn"], asset.Action("M/A").Bindings.Select(b => b.Path));
        Assert.True(host.LogLines.Contains("'Nope', which is not one of its actions"));
        Assert.True(host.LogLines.Contains("composite part with no composite before it"));
        Assert.True(host.LogLines.Contains("names no known device"));
        // Three kinds of broken structure: two maps with one name, an unknown action type, and
        // text that is not valid JSON. Assert.Throws wants the exact type, so a parser's own
        // exception has to surface as a FormatException too.
        Assert.Throws<FormatException>(() => InputActionAsset.FromJson("{ \"maps\": [ { \"name\": \"M\" }, { \"name\": \"M\" } ] }"));
        Assert.Throws<FormatException>(() => InputActionAsset.FromJson("{ \"maps\": [ { \"name\": \"M\", \"actions\": [ { \"name\": \"A\", \"type\": \"Hold\" } ] } ] }"));
        Assert.Throws<FormatException>(() => InputActionAsset.FromJson("{ maps: ["));
    }

    [Fact]
    public void ScriptedPressesResolveActionsToTheirFirstButton()
    {
        using var host = HeadlessHost.Create();
        using var asset = ActionFixture.Load();
        var fire = asset.Action("Play/Fire");
        fire.Enable();

        // An action name is accepted in place of a control path. It resolves to the first button
        // among the bindings, here Space, and the device state below shows that the key itself
        // went down.
        host.Input.Press("Play/Fire");
        host.Step();

        Assert.True(fire.IsPressed());
        Assert.True(host.Loop.Devices.Keys.IsHeld(Key.Space));
        Assert.Throws<ArgumentException>(() => host.Input.Press("Play/Move")); // only a composite: press a path
        // A known control that is not a button cannot be pressed either.
        Assert.Throws<ArgumentException>(() => host.Input.Press("<Mouse>/position"));
    }
}
