/*
 * Checks the stack of input groups in the manager. A push activates a group, remembers the one
 * active before it and returns an id; a pop takes that id, so pushes can be undone in any order.
 * The tests watch the results through the fixture: the current group, the enabled maps, the
 * recorded commands, the touch control modes and the count of change events.
 */
using Engine.Input;
using UI.Input;

namespace Game.Tests.UI.Input;

public sealed class InputGroupStackTests
{
    [Fact]
    public void APanelPushedOverWalkingBringsWalkingBackWhenPopped()
    {
        using var f = new InputFixture(withMobileControls: true);
        f.Manager.PushInputGroup(InputGroupNames.PlayerMovement);
        // Drops the mode recorded for the first push, so the list holds only what the panel
        // causes.
        f.MobileModes.Clear();

        string? panel = f.Manager.PushInputGroup(InputGroupNames.UIPanelGroup);
        Assert.Equal(f.MapsOf(InputGroupNames.UIPanelGroup), f.EnabledMaps);
        Assert.Equal(["OnlyExit"], f.MobileModes);

        f.Manager.PopInputGroup(panel);
        Assert.Equal(InputGroupNames.PlayerMovement, f.Manager.CurrentActionMapGroup());
        Assert.Equal(f.MapsOf(InputGroupNames.PlayerMovement), f.EnabledMaps);
        Assert.Equal(["OnlyExit", "Normal"], f.MobileModes);
    }

    /// <summary>
    /// A remembers UIPanelGroup, B remembers DartGroup and C remembers PauseGroup. In the first row
    /// B goes first and C stays active; popping C must then not return to PauseGroup, whose push is
    /// gone, but to DartGroup, which B had remembered. Popping A last gives UIPanelGroup. In the
    /// second row A and B go from beneath C, so C's pop leads straight to UIPanelGroup.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 0 }, new[] { "MapGroup", "DartGroup", "UIPanelGroup" })]   // A B C, pop B C A: C, A, then the group before A
    [InlineData(new[] { 0, 1, 2 }, new[] { "MapGroup", "MapGroup", "UIPanelGroup" })]     // pop A B C: C stays until it goes itself
    [InlineData(new[] { 2, 1, 0 }, new[] { "PauseGroup", "DartGroup", "UIPanelGroup" })]  // in order: B, A, the group before A
    public void PopsOutOfOrderRestoreTheGroupBeforeEachPush(int[] popOrder, string[] activeAfterEachPop)
    {
        using var f = new InputFixture();
        f.Manager.PushInputGroup(InputGroupNames.PlayerMovement); // the group before A, popped never
        f.Manager.PushInputGroup(InputGroupNames.UIPanelGroup);  // before-A state: UIPanelGroup active
        string?[] ids =
        [
            f.Manager.PushInputGroup(InputGroupNames.DartGroup),  // A
            f.Manager.PushInputGroup(InputGroupNames.PauseGroup), // B
            f.Manager.PushInputGroup(InputGroupNames.MapGroup),   // C
        ];

        var seen = new List<string?>();
        foreach (int i in popOrder)
        {
            f.Manager.PopInputGroup(ids[i]);
            seen.Add(f.Manager.CurrentActionMapGroup());
        }

        Assert.Equal(activeAfterEachPop, seen);
        // The group name alone is not enough: the maps enabled after the last pop must be those of
        // the group it names.
        Assert.Equal(f.MapsOf(activeAfterEachPop[^1]), f.EnabledMaps);
    }

    /// <summary>
    /// With no group active before the first push there is nothing to go back to, so the pop
    /// removes the command but leaves the group and its maps on. The id has the form of a lowercase
    /// GUID with hyphens.
    /// </summary>
    [Fact]
    public void TheFirstPushRemembersNoGroupSoPoppingItLeavesItActive()
    {
        using var f = new InputFixture();
        string? id = f.Manager.PushInputGroup(InputGroupNames.PlayerMovement);
        Assert.Equal("", f.Manager.Commands[0].PreviousGroup);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);

        f.Manager.PopInputGroup(id);

        Assert.Equal(InputGroupNames.PlayerMovement, f.Manager.CurrentActionMapGroup());
        Assert.Empty(f.Manager.Commands);
        Assert.Equal(f.MapsOf(InputGroupNames.PlayerMovement), f.EnabledMaps);
    }

    [Fact]
    public void SharedMapsStayEnabledAndRepushingTheActiveGroupChangesNoMap()
    {
        using var f = new InputFixture(withMobileControls: true);
        f.Manager.PushInputGroup(InputGroupNames.PlayerMovement);
        var toggled = new List<string>();
        // Records single actions as they switch on or off. This catches a map that is disabled and
        // enabled again within one push, which a look at the final state would miss.
        InputSystem.ActionChanged += (o, change) =>
        {
            if (change is InputActionChange.ActionEnabled or InputActionChange.ActionDisabled)
                toggled.Add(((InputAction)o).ToString());
        };

        f.Manager.PushInputGroup(InputGroupNames.UIPanelGroup); // both hold "GeneralShortcuts"
        Assert.DoesNotContain("GeneralShortcuts/FeedbackPanel", toggled);

        toggled.Clear();
        f.MobileModes.Clear();
        int before = f.GroupsChangedCount;
        // Pushing the group that is already active still counts as a push: it is recorded with
        // itself as the previous group, raises one event and sets the touch mode again. Only the
        // maps are left alone.
        f.Manager.PushInputGroup(InputGroupNames.UIPanelGroup);
        Assert.Empty(toggled);
        Assert.Equal(InputGroupNames.UIPanelGroup, f.Manager.Commands[^1].PreviousGroup);
        Assert.Equal(before + 1, f.GroupsChangedCount);
        Assert.Equal(["OnlyExit"], f.MobileModes);
    }

    [Fact]
    public void UnknownGroupsAndIdsChangeNothing()
    {
        using var f = new InputFixture();
        f.Manager.PushInputGroup(InputGroupNames.PlayerMovement);
        int before = f.GroupsChangedCount;

        Assert.Null(f.Manager.PushInputGroup("NoSuchGroup"));
        f.Manager.PopInputGroup(null);
        f.Manager.PopInputGroup("not-an-id");
        string? id = f.Manager.PushInputGroup(InputGroupNames.MapGroup);
        f.Manager.PopInputGroup(id);
        f.Manager.PopInputGroup(id); // a second pop of the same id

        // Only the MapGroup push and its first pop raise the event, hence 2. The unknown group,
        // the null id, the unknown id and the repeated pop raise none.
        Assert.Equal(before + 2, f.GroupsChangedCount);
        Assert.Equal(InputGroupNames.PlayerMovement, f.Manager.CurrentActionMapGroup());
    }

    [Fact]
    public void ResetDisablesTheActiveMapsAndForgetsEveryPush()
    {
        using var f = new InputFixture();
        f.Manager.PushInputGroup(InputGroupNames.PlayerMovement);
        f.Manager.PushInputGroup(InputGroupNames.UIPanelGroup);

        f.Manager.ResetInputGroups();
        Assert.Empty(f.EnabledMaps);
        Assert.Null(f.Manager.CurrentActionMapGroup());
        Assert.Empty(f.Manager.GetActiveOverrides());

        f.Manager.PushInputGroup(InputGroupNames.PlayerMovement);
        // After a reset the next push behaves like the first one and remembers no group.
        Assert.Equal("", f.Manager.Commands.Single().PreviousGroup);
        Assert.Equal(f.MapsOf(InputGroupNames.PlayerMovement), f.EnabledMaps);
    }

    [Fact]
    public void AMissingTableIsLoggedAndEveryGroupLookupFindsNothing()
    {
        using var f = new InputFixture();
        // The fixture's manager has been initialised by now, so the missing folder affects only
        // the second manager created below.
        Engine.Resources.Resources.ContentRoot = Path.Combine(f.Host.SaveRoot, "no-content");
        var manager = new InputManager();

        manager.Initialize();

        Assert.True(f.Host.LogLines.Contains("[InputSystem] InputActionMapOptions not found in Resources"));
        Assert.Null(manager.PushInputGroup(InputGroupNames.PlayerMovement));
        Assert.Null(manager.CurrentActionMapGroup());
        Assert.Empty(manager.GetActiveOverrides());
        // The fixture disposes only its own manager, so this one is shut down here.
        manager.Deinitialize();
    }
}
