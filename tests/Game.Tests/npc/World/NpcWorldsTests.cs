/*
 * Walks a booted career through the town's worlds and checks that known NPCs stand at their own
 * stations and strangers only at unreserved ones, then tries two encounters in the home scene. The
 * tests reach the current world through INpcWorldManager.GetGenerator, which has to be asked again
 * after each switch because every world has its own generator. The encounter tests go on from a
 * spawned controller to its world actor, whose options are what the player can choose.
 */
using Engine.Maths;
using Game.Tests.World;
using Managers;
using NPCWorldGeneratorSystem;
using TimeSave;
using util.DialogSystem.UI;
using util.NPCSystem;

namespace Game.Tests.Npc.World;

/// <summary>The town's worlds as a career enters them: each known NPC of the library stands at its station there.</summary>
public sealed class NpcWorldsTests
{
    /// <summary>
    /// Home has to come first: the career starts there and the loop does not switch to it, so at a
    /// later place the previous world would be checked in its stead.
    /// </summary>
    private static readonly string[] worlds =
    [
        SceneNames.HomeScene, SceneNames.TrainingArea, SceneNames.ClubFacility, SceneNames.StadiumScene, SceneNames.GymScene, SceneNames.CasinoScene, SceneNames.BarScene,
    ];

    [Fact]
    public void EveryWorldStandsTheLibrarysNpcsAtTheirStationsAndStrangersAtFreeOnesOfItsTheme()
    {
        using var town = TownCareer.StartInHome();
        // The date is read once, so each world is entered on the same day even if the clock has
        // moved on in between.
        var day = town.Clock.GetCurrentTime().Date;
        var npcs = ServiceLocator.Require<INPCManager>();
        var manager = ServiceLocator.Require<INpcWorldManager>();
        foreach (string world in worlds)
        {
            town.Clock.SetTime(day.AddHours(20)); // the casino opens in the evening
            // Seeded before the switch, since strangers are drawn as the world is built. Home
            // already stands by then, so the seed does not shape it.
            GlobalRandom.Seed(5); // the strangers' draws
            if (world != SceneNames.HomeScene)
            {
                town.SwitchTo(world);
            }

            var generator = manager.GetGenerator();
            Assert.True(generator is not null, $"{world} has no NPC generator");
            // ToDictionary throws on a repeated key, so this also fails if two NPCs hold the same
            // station.
            var standing = generator!.SpawnedControllers.ToDictionary(c => c.station!.StationId, c => c.Record!);
            foreach (var record in npcs.GetAllNpcs().Where(r => r.station.sceneName == world))
            {
                Assert.True(standing.TryGetValue(record.station.npcStationId, out var there), $"{world} has no station '{record.station.npcStationId}' for {record.id}");
                // The station must hold the library's own record and not a copy, or changes made
                // in the world would miss the saved NPC.
                Assert.Same(record, there);
            }

            Assert.Contains(standing.Values, r => !r.IsSaved);
            Assert.Equal(generator.stations.Count, generator.stations.Select(s => s.StationId).Distinct().Count());
            // A reserved station may be empty or hold a saved NPC; only a stranger on it fails.
            Assert.All(generator.stations, s => Assert.False(s.reserved && standing.TryGetValue(s.StationId, out var r) && !r.IsSaved));
        }

        // Read after the loop, so one check covers the log of all the worlds visited.
        Assert.False(town.Host.LogLines.Contains("Default animation for the station can not be found!"));
        Assert.False(town.Host.LogLines.Contains("animation not found"));
    }

    [Fact]
    public void TheNeighboursKidAsksForAnAutographUntilThePlayerHasSigned()
    {
        using var town = TownCareer.StartInHome();
        var kid = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.SpawnedControllers.Single(c => c.Record!.id == "neighbour_kid");

        Assert.True(kid.autographRequest is { IsActive: true });
        Assert.Contains(kid.worldActor!.BuildOptions(), o => o.name == NpcWorldActor.CustomEventOption);
        Assert.Equal(NPCBehaviorSystem.NpcInteractionKind.QuestAction, kid.GetStateCode());
    }

    [Fact]
    public void AStrangerOffersTalkAndSaysAOneLinerOverItsHeadButNothingWhileUnavailable()
    {
        using var town = TownCareer.StartInHome();
        // Strangers are recognised by their unsaved record, so whichever comes first will do.
        var stranger = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.SpawnedControllers.First(c => !c.Record!.IsSaved);
        var actor = stranger.worldActor!;
        var player = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController()!;

        var options = stranger.worldActor!.interactObject!.GetInteractions();

        Assert.Equal([NpcWorldActor.TalkOption], options.Select(o => o.name));
        town.Host.Step(); // the player's look comes before the key press
        // The option is given an empty callback before it is executed, as the test only needs the
        // talk itself to start.
        options[0].Bind(() => { });
        options[0].Execute(player);
        town.Host.Step();
        // A one-liner ends as its line is shown; the bubble stays up on its timer.
        var bubble = Assert.IsType<SpeechBubbleView>(stranger.dialogController!.oneLinerView);
        Assert.True(bubble.SceneObject.ActiveInHierarchy);
        Assert.False(string.IsNullOrEmpty(bubble.LineText!.Text));
        // Being unavailable must empty the list of options while the interact object itself stays
        // in place.
        actor.SetAvailable(false);
        Assert.Empty(actor.interactObject!.GetInteractions());
    }
}
