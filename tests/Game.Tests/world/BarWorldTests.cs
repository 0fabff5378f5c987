/*
 * Checks the bar through a career booted headless and started at home, which each test makes anew
 * and disposes. The first two tests go through the map: one moves the clock and asks the bar's
 * point whether it can be entered, the other presses that point, enters, and leaves by the door.
 * The last two take BarStations.Spots as the reference and hold it against the NPC library and its
 * pool, then against the markers and seats in the built room. The hour is set before the bar is
 * entered or asked about, because its point is open only from 16:00 to 02:00.
 */
using System.Numerics;
using Game.Tests.Core;
using Managers;
using NPCWorldGeneratorSystem;
using PlayerSystem;
using TimeSave;
using util.NPCSystem;
using WorldInteractionSystem;
using WorldMap;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>The bar: reached from the map in its hours, left by its door, and its NPC spots where the library and the room expect them.</summary>
public sealed class BarWorldTests
{
    [Fact]
    public void TheMapOpensTheBarOnlyInItsHours()
    {
        using var town = TownCareer.StartInHome();
        var map = town.OpenMap();
        var bar = TownCareer.Point(map, SceneNames.BarScene);
        var day = town.Clock.GetCurrentTime().Date;
        (double Hours, bool Open)[] hours =
        [
            (15.99, false), // a minute before opening
            (16, true),
            (23.99, true),
            (24 + 1.99, true), // the night runs on past midnight
            (24 + 2, false), // closing time
            (24 + 9, false),
        ];
        // Hours above 24 carry into the next date: 24 + 1.99 becomes 01:59 of the following day,
        // which still belongs to the evening that began at 16:00.
        foreach (var (at, open) in hours)
        {
            town.Clock.SetTime(day.AddHours(at));
            // One map point serves all the rows, so its requirements are evaluated again after
            // each change of the clock; otherwise enterable could still hold the answer for the
            // previous hour.
            bar.RefreshRequirements();
            Assert.True(open == bar.enterable, $"at {day.AddHours(at):HH:mm} the bar is {(bar.enterable ? "open" : "closed")}");
        }
    }

    [Fact]
    public void AnEveningTripFromTheMapEntersTheBarAndItsDoorLeadsBackToTheMap()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        var map = town.OpenMap();
        Assert.True(TownCareer.Point(map, SceneNames.BarScene).enterable);

        PointerPress.Press(town.Host, "MapPoint_Bar");
        town.WaitForWorld(SceneNames.BarScene);
        Assert.Equal(MapTexts.Bar, town.Location);

        var door = town.Host.Scenes.FindAll<InteractObject>().Single(o => o.SceneObject.Name == "Door");
        Assert.Equal(HomeOptions.DoorLeave, door.interactions[0].name);
        // Option 0 is the one the line before proved to be leaving; the player's controller is
        // handed over as the one who uses the door.
        door.Interact(0, ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController());
        town.WaitForWorld(SceneNames.MapScene);
        // The panel is looked up again because the earlier one belonged to the map that was open
        // before the bar was entered. Its PlayerPoint should now be the bar, the place the player
        // came from.
        map = town.Host.Scenes.FindFirst<MapPanel>()!;
        Assert.Equal(SceneNames.BarScene, map.PlayerPoint?.location.worldSetupId);
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void TheSpotsAreTheLibrarysBarStationsReservedAndFreeOnesThePoolCanFill()
    {
        var ids = BarStations.Spots.Select(s => s.Id).ToList();
        // The ids have to be unique, because the tests below find a spot or a marker by id with
        // Single, which throws on a duplicate.
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.InRange(BarStations.Spots.Count(s => !s.Reserved), 6, 10);

        using var town = TownCareer.StartInHome();
        var npcs = ServiceLocator.Require<INPCManager>();
        var known = npcs.GetAllNpcs().Where(r => r.station.sceneName == SceneNames.BarScene).Select(r => r.station.npcStationId).ToList();
        // The library's ids are sorted and compared as a sequence, so the expected list must be
        // kept in sorted order too. A station missing, added or used by two NPCs fails here.
        Assert.Equal(
            [BarStations.CounterId, BarStations.DartsId, BarStations.Stool1Id, BarStations.Stool2Id, BarStations.Table1Id],
            known.Order());
        Assert.All(known, id => Assert.True(BarStations.Spots.Single(s => s.Id == id).Reserved, $"{id} is open to strangers"));
        // The pool is asked once for each category among the free spots, however many spots share
        // it.
        foreach (var category in BarStations.Spots.Where(s => !s.Reserved).Select(s => s.Category).Distinct())
            Assert.True(npcs.GetNpcFromPool(NPCWorlds.BarTheme, category) != null, $"the bar's pool has no '{category}' for its free spots");
        npcs.ResetPools();
    }

    [Fact]
    public void EachSpotIsAStationInsideTheRoomClearOfTheOthersAndEverySittingSpotHasItsSeat()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        town.SwitchTo(SceneNames.BarScene);
        var root = town.Host.Scenes.FindFirst<InGameWorld>()!.SceneObject;
        var holder = root.Transform.Children.Single(c => c.SceneObject.Name == BarStations.HolderName);
        var stations = holder.SceneObject.GetComponentsInChildren<NpcStationMarker>(includeInactive: true);
        // This compares sequences, so the markers must stand under the holder in the same order as
        // Spots, with the same reserved flags. Inactive markers count as well.
        Assert.Equal(BarStations.Spots.Select(s => (s.Id, s.Reserved)), stations.Select(m => (m.setup!.stationId, m.reserved)));
        // Seats are recognised by name among the root's direct children: names that begin with
        // "Stool", or exactly "Chair". A seat renamed or nested deeper would not be seen.
        var seats = root.Transform.Children.Where(c => c.SceneObject.Name.StartsWith("Stool", StringComparison.Ordinal) || c.SceneObject.Name == "Chair").Select(c => c.Position).ToList();

        foreach (var spot in BarStations.Spots)
        {
            var anchor = stations.Single(m => m.setup!.stationId == spot.Id).Transform;
            Assert.True(Vector3.Distance(spot.Position, anchor.Position) < 1e-4f, $"{spot.Id} is not where its spot says");
            // Yaw is in degrees about the vertical axis, with 0 facing +Z and 90 facing +X: sin 90
            // = 1 and cos 90 = 0 give (1, 0, 0). Comparing directions instead of angles lets 0 and
            // 360 count as equal.
            float yaw = spot.Yaw * MathF.PI / 180f;
            var facing = Vector3.Transform(Vector3.UnitZ, anchor.Rotation);
            Assert.True(Vector3.Distance(new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)), facing) < 1e-3f, $"{spot.Id} faces {facing}");
            // The room is centred on the origin, so the absolute value covers both opposite walls,
            // and 0.4 m is kept free in front of each.
            Assert.InRange(MathF.Abs(spot.Position.X), 0f, BarSceneBuilder.HalfWidth - 0.4f);
            Assert.InRange(MathF.Abs(spot.Position.Z), 0f, BarSceneBuilder.HalfDepth - 0.4f);
            var nearest = BarStations.Spots.Where(o => o != spot).Min(o => Vector3.Distance(o.Position, spot.Position));
            Assert.True(nearest >= 0.6f, $"{spot.Id} stands {nearest:0.00} m from another spot");
            // Distance is measured on the floor plan, since a seat's origin and the spot may
            // differ in height. The equality below works both ways: a sitting spot without a seat
            // fails, and so does a standing spot within 5 cm of one.
            bool seated = seats.Any(s => Vector2.Distance(new(s.X, s.Z), new(spot.Position.X, spot.Position.Z)) < 0.05f);
            Assert.True(seated == (spot.Pose == BarSpotPose.Sit), $"{spot.Id} ({spot.Pose}) {(seated ? "is on" : "has no")} seat");
        }
    }
}
