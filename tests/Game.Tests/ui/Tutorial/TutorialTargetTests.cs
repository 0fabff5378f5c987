/*
 * Walks a first-day career from the home to the map and into the gym, checking at each stop that
 * the current step's target is highlighted and outlined. The town is driven by pointer presses and
 * simulated time, and each wait lets the highlights settle before they are read. On the way a
 * locked map point is pressed, which must answer with a message and leave the player on the map.
 */
using Game.Tests.Core;
using Game.Tests.World;
using Engine.Rendering;
using Engine.UI;
using TimeSave;
using UI.Highlight;
using UI.Tutorial;
using WorldInteractionSystem;
using WorldMap;
using WorldSetupSystem;

namespace Game.Tests.UI.Tutorial;

/// <summary>A new player's first day points to each place it asks for, and a place it keeps closed says so when clicked.</summary>
public sealed class TutorialTargetTests
{
    [Fact]
    public void EachStepOutlinesItsTargetAndALockedPlaceOnTheMapTellsWhyWhenClicked()
    {
        using var town = TownCareer.StartInHome(firstDay: true);
        town.Host.RunFor(0.5f);
        var door = Highlight(town, "Door");
        Assert.True(door.IsHighlighted);
        Assert.True(OutlineService.IsOutlined(door));
        Assert.Equal(door.GetComponent<HighlightTint>()!.Tint, door.GetComponent<MeshRenderer>()!.Colour);

        var map = town.OpenMap();
        town.Host.RunFor(0.5f);
        // The door's agent must leave the shared active list once the map is open, or the old
        // target would still count as highlighted.
        Assert.DoesNotContain(TutorialSystems.HomeDoor, HighlightController.ActiveAgents);
        var gym = TownCareer.Point(map, ShellWorlds.Gym);
        Assert.True(gym.isTarget);
        Assert.True(ScreenTexts.Reads(town.Host, Localization.Translate(MapTexts.ClickHere), gym.SceneObject.Name));

        // The casino waits for a later day: pressed with the pointer, it says why instead of doing nothing.
        var casino = TownCareer.Point(map, ShellWorlds.Casino);
        Assert.True(casino.forcedLock);
        Assert.False(casino.isTarget);
        PointerPress.Press(town.Host, casino.SceneObject.Name);
        town.Host.RunFor(0.2f);
        Assert.True(ScreenTexts.Reads(town.Host, Localization.Translate(MapTexts.LockedForNow), "MessageToast"));
        Assert.Equal(SceneNames.MapScene, town.Worlds.CurrentSetupId);

        PointerPress.Press(town.Host, gym.SceneObject.Name);
        town.WaitForWorld(ShellWorlds.Gym);
        town.Host.RunFor(0.5f);
        // The three machines share one agent name, so highlighting by that name has to light them
        // all.
        var machines = town.Host.Scenes.FindAll<GatedHighlightTarget>().Where(h => h.AgentName == TutorialSystems.GymMachine).ToList();
        Assert.Equal(3, machines.Count);
        Assert.All(machines, m => Assert.True(m.IsHighlighted && OutlineService.IsOutlined(m), m.SceneObject.Path));
        Assert.Empty(town.ErrorLines);
    }

    /// <summary>
    /// Matches the scene object's name, not AgentName; Single throws when no station or more than
    /// one has it.
    /// </summary>
    private static GatedHighlightTarget Highlight(TownCareer town, string station) =>
        town.Host.Scenes.FindAll<GatedHighlightTarget>().Single(h => h.SceneObject.Name == station);
}
