/*
 * Checks the table that tells which action maps and prompts belong to each input group. One test
 * runs validation over a hand-built list and the asset of a real GameInputActions, the other loads
 * the shipped table and looks up the named groups in it.
 */
using Engine.Resources;
using Engine.Testing;
using UI.Input;

namespace Game.Tests.UI.Input;

public sealed class InputActionMapOptionsTests
{
    [Fact]
    public void ValidationDropsUnknownMapsAndActionsAndAddsTheMissingOnesHidden()
    {
        using var host = HeadlessHost.Create();
        using var actions = new GameInputActions();
        // Holds one case of each kind: a map the asset lacks, an action its map lacks, and a valid
        // action with a setting that must survive.
        var maps = new List<InputActionMapEntry>
        {
            new() { active = true, mapName = "Gone" },
            new()
            {
                active = true,
                mapName = "GeneralShortcuts",
                overrides = [new() { actionName = "Old" }, new() { actionName = "FeedbackPanel", anchor = PromptAnchor.TopLeft }],
            },
        };

        InputActionMapOptions.ValidateGroupMaps(maps, actions.asset);

        // Validation edits the list in place. The surviving map stays in front and the missing
        // ones follow in asset order, so GeneralShortcuts comes first here although it is last in
        // the asset.
        Assert.Equal(["GeneralShortcuts", "UI", "Player", "Minigame", "Shortcuts"], maps.Select(m => m.mapName));
        Assert.Equal(PromptAnchor.TopLeft, maps[0].overrides.Single().anchor); // the authored setting is kept
        var player = maps.Single(m => m.mapName == "Player");
        Assert.False(player.active);
        Assert.Equal(actions.Player.Get().Actions.Select(a => a.Name), player.overrides.Select(o => o.actionName));
        Assert.All(player.overrides, o => Assert.False(o.isEnabled));
    }

    [Fact]
    public void TheShippedTableHoldsEveryGroupWithTheMapsTheGameReliesOn()
    {
        using var host = HeadlessHost.Create();
        var options = Resources.Load<InputActionMapOptions>(InputActionMapOptions.ResourcePath)!;
        // Reads the public constants by reflection, so a group name added to InputGroupNames is
        // checked without touching this test. A public field that is not a constant would make
        // GetRawConstantValue throw.
        string[] names = [.. typeof(InputGroupNames).GetFields().Select(f => (string)f.GetRawConstantValue()!)];

        Assert.All(names, n => Assert.NotNull(options.Find(n)));
        Assert.Empty(options.Find(InputGroupNames.EmptyGroup)!.GetActiveActionMaps());
        Assert.Contains("Player", Active(options, InputGroupNames.PlayerMovement));
        // The first set is the required minimum; the group may hold more maps than these two.
        Assert.Superset(new HashSet<string> { "Player", "UI" }, Active(options, InputGroupNames.InteractionPanelGroup));
        Assert.False(host.LogLines.Contains("Resource"));
    }

    private static HashSet<string> Active(InputActionMapOptions options, string group) =>
        [.. options.Find(group)!.GetActiveActionMaps().Select(e => e.mapName)];
}
