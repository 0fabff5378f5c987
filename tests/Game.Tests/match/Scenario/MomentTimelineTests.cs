/*
 * Loads named scenarios from the content and checks that each can be played as authored. One
 * theory runs per scenario name on a fresh headless host: it registers the scenario shots, loads
 * the scenario, then walks its timeline, its branches and its minigame steps. The lead-in goes
 * through the same checks as the scenario itself, so a failure may come from either of the two.
 */
using Engine.Loop;
using Engine.Pools;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using System.Numerics;

namespace Game.Tests.Match.Scenario;

public sealed class MomentTimelineTests
{
    [Theory]
    [InlineData("CloseRangeShot")] // the match engine's moments
    [InlineData("TapIn")]
    [InlineData("OneOnOne")]
    [InlineData("EdgeOfTheBox")]
    [InlineData("VolleyFromCross")]
    [InlineData("Substitute")]
    [InlineData("FreeKick")] // and the others a match or the custom match asks for
    [InlineData("Penalty")]
    [InlineData("FillerChoice")]
    [InlineData("ConeMinigame")]
    [InlineData("NeedleMinigame")]
    [InlineData("ManOfTheMatch")]
    [InlineData("GoalCelebration")]
    public void EveryMomentHasAKeyframedShotWithTheTracksItsBranchesNameAndItsLeadInToo(string name)
    {
        // The host has to exist before the loop below, which spawns into its scene and uses the
        // current engine loop's pool.
        using var host = HeadlessHost.Create();
        ScenarioShots.Register();
        var scenario = ScenarioLibrary.Load("Scenarios/" + name)!;
        // OfType drops a null lead-in, so a scenario without one is checked alone.
        foreach (var data in new[] { scenario, scenario.LeadIn }.OfType<ScenarioData>())
        {
            var timeline = data.Timeline;
            Assert.NotNull(timeline);
            Assert.NotEmpty(ScenarioShots.RecordsOf(timeline)); // the actors it is played with
            Assert.NotNull(timeline.FindTrack(ScenarioTimelineSetup.ManagerSignalTrack)); // it ends by a signal
            foreach (var branch in data.Branches ?? [])
            {
                // Branches refer to tracks by name, so renaming a track in a timeline without its
                // branches fails here.
                foreach (string track in branch.UnmutedTracks)
                    Assert.True(timeline.FindTrack(track) is not null, $"{name} branch {branch.Index} names the missing track {track}");
            }

            foreach (var step in data.MinigameSteps ?? [])
            {
                var spawned = SpawnPool.For(EngineLoop.Current!).Spawn(step.MinigameTemplate, host.Scene, Vector3.Zero, Quaternion.Identity);
                Assert.NotNull(spawned?.GetComponentInChildren<ScenarioMinigameBase>());
            }
        }
    }
}
