/*
 * Loads the celebration scenario in a career with an inventory and checks that its branch follows
 * the celebration the player has equipped, down to the case of none.
 */
using FootbalSystem.MatchEngine;
using Game.Tests.Player;
using PlayerSystem.EquipmentSystem;

namespace Game.Tests.Match.Scenario;

public sealed class CelebrationBranchTests
{
    [Fact]
    public void TheCelebrationScenarioTakesTheBranchOfTheFirstEquippedCelebration()
    {
        using var career = new PlayerWorld(inventory: true);
        var celebration = ScenarioLibrary.Load("Scenarios/GoalCelebration")!;
        var equipment = career.Player.GetEquipment()!;

        Assert.Equal(["Celebration1Track", "Camera Track"], celebration.SelectTracks() ?? []); // a new career wears celebration 1 first

        // The first equipped celebration decides, so the old ones come off before number 7 goes
        // on; otherwise celebration 1 would still be picked.
        equipment.UnequipAll<GoalCelebrationEquipmentGroup>();
        Assert.True(career.Inventory!.Catalogue.TryGetGuid("goal_celebration_7", out var seventh));
        equipment.Equip<GoalCelebrationEquipmentGroup>(seventh);
        Assert.Equal(7, celebration.BranchSelector.SelectBranch(celebration, 0f)?.Index);

        equipment.UnequipAll<GoalCelebrationEquipmentGroup>();
        Assert.Null(celebration.SelectTracks()); // nothing equipped: no branch, and no throw mid-match
        Assert.True(career.World.Host.LogLines.Contains("No goal celebration with a number is equipped"));
    }
}
