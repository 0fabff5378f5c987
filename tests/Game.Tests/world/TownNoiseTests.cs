/*
 * Takes one career through six worlds in a fixed order, twice, then judges the log of the whole
 * run at once. The second lap repeats the world switches and gym sessions of the first, so a
 * message that belongs to a single occasion shows up as a repeat. Session needs the gym to be the
 * current world, because it looks for its machine among the loaded scenes.
 */
using Game.Tests.Core;
using Game.Tests.World.Gym;
using GymSystem;
using TimeSave;

namespace Game.Tests.World;

/// <summary>A town lived round twice, with sessions on the gym's machines, keeps its log to what it has to say.</summary>
public sealed class TownNoiseTests
{
    /// <summary>
    /// Matched as case-sensitive parts of log lines, so the wording here has to stay exactly as
    /// logged, spelling included. Each may appear once or not at all.
    /// </summary>
    private static readonly string[] once =
    [
        "Could not found non repeating NPC",
        "No interaction panel in this scene",
        "Audio source or current clip is not initialized",
    ];

    /// <summary>
    /// Ends at home, where the career starts, so both laps set out from the same world.
    /// </summary>
    private static readonly string[] round =
    [
        SceneNames.MapScene, SceneNames.GymScene, SceneNames.BarScene, SceneNames.CasinoScene, SceneNames.TrainingArea, SceneNames.HomeScene,
    ];

    [Fact]
    public void TwoRoundsOfTheTownWithTheGymsMachinesLogNoWarningTwiceAndNoMissingAnimatorParameter()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddDays(1).AddHours(19));
        for (int lap = 0; lap < 2; lap++)
        {
            foreach (string world in round)
            {
                town.SwitchTo(world);
                town.Host.RunFor(1f);
                if (world == SceneNames.GymScene)
                {
                    Session(town, GymStations.TreadmillId);
                    Session(town, GymStations.SkippingRopeId);
                }
            }
        }

        var lines = town.Host.LogLines.Lines.Select(l => l.Message).ToList();
        foreach (string message in once)
            Assert.True(lines.Count(l => l.Contains(message, StringComparison.Ordinal)) <= 1, $"'{message}' is logged more than once:\n{town.Host.LogLines}");
        Assert.DoesNotContain(lines, l => l.Contains("there is no parameter", StringComparison.Ordinal));
    }

    // A session of the machine's easiest level, played out to its result and left.
    private static void Session(TownCareer town, string machine)
    {
        var controller = town.Host.Scenes.FindAll<GymMinigameController>().Single(c => c.controllerId == machine);
        // Four sessions run in all, and each starts from 100 energy whatever the earlier ones
        // used.
        town.Stats.GetStat<PlayerSystem.StatSystem.EnergyStat>()!.SetBaseValue(100f);
        GymPlay.Use(town.Host, controller);
        GymPlay.Start(town.Host, controller);
        town.Host.RunUntil(() => controller.State == GymMinigameState.EndSequence, 60f, "the result of " + machine);
        KeyPress.Tap(town.Host, "Minigame/Back");
        town.Host.RunFor(0.5f);
    }
}
