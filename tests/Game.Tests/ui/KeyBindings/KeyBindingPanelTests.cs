/*
 * Reads the key-binding hint panel of a booted RadialWorld and compares the rows on screen with
 * the expected key caps and names. A test changes the device, input group, binding or language,
 * then calls Shown, which steps the host one frame before reading so that the panel has had time
 * to follow. Panel and Row look the panel up through ServiceLocator and do not step, so they need
 * a world that is already running. Where a row must survive a change, the test takes the row
 * object beforehand and compares it by reference afterwards, as equal text would not reveal a
 * rebuilt row.
 */
using Engine.Input;
using Engine.UI;
using Game.Tests.UI.Radial;
using Managers;
using UI;
using UI.Input;
using UI.KeyBindings;

namespace Game.Tests.UI.KeyBindings;

/// <summary>The key-binding hints as a career shows them: open once the world is on screen, following the input groups and the device in use.</summary>
public sealed class KeyBindingPanelTests
{
    [Fact]
    public void TheHintsAreOpenAndOnScreenOnceACareerHasLoadedAndShowTheKeysOfTheKeyboardWhenNoGamepadIsPlugged()
    {
        using var world = new RadialWorld();
        var panel = Panel();

        Assert.True(panel.IsOpen);
        Assert.Equal([("Left Shift", "SPRINT")], Shown(world)); // no jump: the player cannot jump
    }

    [Fact]
    public void TheKeyCapsFollowTheDeviceTheyAreUsedWithAndWearItsKeyIcons()
    {
        using var world = new RadialWorld();
        // The two face colours differ, so the cap's icon is checked apart from its text.
        var padButton = new global::Engine.Rendering.Colour(52, 60, 72);
        var keycap = new global::Engine.Rendering.Colour(232, 236, 240);

        world.Tap(GamepadButton.RightShoulder); // Sprint on a gamepad
        Assert.Equal([("Right Shoulder", "SPRINT")], Shown(world));
        Assert.Equal(padButton, Face());

        // Space belongs to no hint shown here: the device of the last press decides the caps, not
        // the action pressed.
        world.Tap(Key.Space);
        Assert.Equal([("Left Shift", "SPRINT")], Shown(world));
        Assert.Equal(keycap, Face());
    }

    private static global::Engine.Rendering.Colour Face() => Row("Player", "Sprint").Cap!.Face!.Colour;

    [Fact]
    public void APushThatRenamesOrLocksAnActionReplacesOnlyThatRowAndAnUntranslatedNameSaysSo()
    {
        using var world = new RadialWorld();
        var sprint = Row("Player", "Sprint");
        var overrides = new Dictionary<string, List<InputActionOverride>>
        {
            ["Player"] = [new InputActionOverride("Interact_1", true, PromptAnchor.BottomLeft, true, "Shoot", false)],
            ["Shortcuts"] = [new InputActionOverride("Phone", true, PromptAnchor.TopLeft, false, "", true)],
        };

        // The id returned by the push is what takes this group and its overrides off again below.
        string? id = world.Input.PushInputGroup(InputGroupNames.PlayerMovement, overrides);
        world.Host.Step();

        // Phone, Sprint and Interact_1 come in the order of their anchors' places in the panel,
        // not in the order of the overrides.
        Assert.Equal([("P", "PHONE (MISSING TRANSLATION) (LOCKED)"), ("Left Shift", "SPRINT"), ("Left Button", "SHOOT")], Shown(world));
        Assert.Same(sprint, Row("Player", "Sprint"));
        world.Input.PopInputGroup(id);
        world.Host.Step();
        Assert.Equal([("Left Shift", "SPRINT")], Shown(world));
    }

    [Fact]
    public void ARowThatStaysThroughAChangeOfGroupsShowsTheKeyReboundMeanwhile()
    {
        using var world = new RadialWorld();
        var sprint = Row("Player", "Sprint");

        world.Input.FindAction("Player", "Sprint")!.ApplyBindingOverride(0, "<Keyboard>/j"); // as the settings' key list does
        // The rebinding changes no group, so the push is what gives the panel a change to follow;
        // the row stays and must still read its key anew.
        world.Input.PushInputGroup(InputGroupNames.PlayerMovement);
        world.Host.Step();

        Assert.Same(sprint, Row("Player", "Sprint"));
        Assert.Equal([("J", "SPRINT")], Shown(world));
    }

    [Fact]
    public void AGroupWhoseSettingsShowTheSameKeepsEachHintOnce()
    {
        using var world = new RadialWorld();
        world.Input.PushInputGroup(InputGroupNames.UIPanelGroup);
        world.Host.Step();
        var exit = Row("UI", "Exit");

        world.Input.PushInputGroup(InputGroupNames.PauseGroup); // its own "Exit" setting, shown the same way
        world.Host.Step();

        // One row, although both pushed groups show Exit.
        Assert.Equal([("Escape", "EXIT")], Shown(world));
        Assert.Same(exit, Row("UI", "Exit"));
    }

    [Fact]
    public void TheHintsTakeTheNewLanguageAndStopFollowingOnceHidden()
    {
        using var world = new RadialWorld();

        Localization.Language = "de";
        world.Host.Step();
        Assert.Equal([("Umschalt links", "SPRINTEN")], Shown(world)); // the key caps too

        ServiceLocator.Require<IUIManager>().CloseUI(UIIds.KeyBindingPanel);
        // This group would bring an Exit row under the "UI" map if the closed panel still followed
        // the groups.
        world.Input.PushInputGroup(InputGroupNames.UIPanelGroup);
        Assert.False(Panel().IsOpen);
        // A map may stay in ShownRows with no rows left, so empty ones are passed over.
        Assert.DoesNotContain("UI", Panel().ShownRows.Where(r => r.Value.Count > 0).Select(r => r.Key));
    }

    private static KeyBindingPanel Panel() => (KeyBindingPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.KeyBindingPanel);

    /// <summary>
    /// Throws when the map has no entry, or when the action has no row or more than one, so a
    /// duplicate hint fails the test too.
    /// </summary>
    private static KeyBindingRow Row(string map, string action) => Panel().ShownRows[map].Single(r => r.Key.actionName == action).Value;

    // The rows a player sees, as (key cap, name), in the order they are laid out.
    private static List<(string, string)> Shown(RadialWorld world)
    {
        world.Host.Step();
        // Sorts by the place of the row's parent first and by its own place within that parent
        // second, because the dictionaries promise no screen order.
        return [.. Panel().ShownRows.Values.SelectMany(rows => rows.Values)
            .Where(r => r.SceneObject.ActiveInHierarchy)
            .OrderBy(r => r.SceneObject.Transform.Parent!.SiblingIndex).ThenBy(r => r.SceneObject.Transform.SiblingIndex)
            .Select(r => (r.KeyText!.Text, r.Label!.Text))];
    }
}
