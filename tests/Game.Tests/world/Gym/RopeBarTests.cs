/*
 * Starts a rope session in the real gym and compares the widths of the two elements that draw the
 * good zone.
 */
using GymSystem;
using TimeSave;

namespace Game.Tests.World.Gym;

/// <summary>The skipping rope's bar in the gym: its good zone with the brighter strip across the zone's middle half.</summary>
public sealed class RopeBarTests
{
    [Fact]
    public void TheRopeBarsZoneCarriesAStripHalfItsLength()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(SceneNames.GymScene);
        var controller = town.Host.Scenes.FindAll<GymMinigameController>().Single(c => c.controllerId == GymStations.SkippingRopeId);
        // Starting a session needs energy, so the stat is filled first.
        town.Stats.GetStat<PlayerSystem.StatSystem.EnergyStat>()!.SetBaseValue(100f);
        GymPlay.Use(town.Host, controller);
        GymPlay.Start(town.Host, controller);
        town.Host.RunUntil(() => controller.State == GymMinigameState.Running, 10f, "the rope's session");
        town.Host.RunFor(0.5f);

        // Other bars have such a view too, so the right one is told by its grandparent's name.
        var view = town.Host.Scenes.FindAll<SpanTimingZoneView>().Single(v => v.SceneObject.Transform.Parent?.Parent?.SceneObject.Name == "RopeBar");
        float zone = view.sizeTarget!.SizeDelta.X;
        // With a width of zero the comparison below would hold for an empty bar.
        Assert.True(zone > 0f);
        Assert.Equal(0.5f * zone, view.spanElement!.SizeDelta.X, 2);
    }
}
