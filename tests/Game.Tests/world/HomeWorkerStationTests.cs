/*
 * Exercises the home's chair, wardrobe and kitchen through the workers behind their options, and
 * below them the kit's digits and the item spawner on their own. A station test builds a
 * HomeGround, calls Interact on a station, picks options on the shared panel by index and steps
 * the host so that the choice takes effect. The results are read from the clock, the player's
 * model, pose and camera, or from what hangs under named anchors in the world. The chair tests
 * start with SitDown, because its options can be chosen once the panel is open.
 */
using System.Numerics;
using Engine.Pools;
using Engine.Rendering;
using Engine.Scenes;
using FootballSystem;
using FootballSystem.Models;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using WorldInteractionSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.World;

public sealed class HomeWorkerStationTests
{
    /// <summary>
    /// These four numbers are positions in the chair's option list as ChooseOption takes them, so a
    /// change in the order of the options must be repeated here.
    /// </summary>
    private const int WatchOption = 0;
    private const int FastForwardOption = 1;
    private const int DozeOption = 2;
    private const int StandUpOption = 3;

    [Fact]
    public void TheChairsRemoteTurnsTheTvOnAnHourMovesTheClockAndLeavingPutsTheFastForwardBack()
    {
        using var home = new HomeGround();
        var tv = home.Host.Scenes.FindFirst<TvVideoScreen>()!;
        var chair = SitDown(home);
        Assert.True(tv.IsPlaying); // the hand found the remote on the armrest

        var before = home.Clock.GetCurrentTime();
        home.Panel.ChooseOption(WatchOption);
        home.Host.Step();
        // The hour is added in one go, while the frame stepped after the choice may add a little
        // more, hence a range up to 61 and no exact 60.
        Assert.InRange((home.Clock.GetCurrentTime() - before).TotalMinutes, 60, 61);
        Assert.True(home.Panel.isOpen); // back at the chair's options

        // Time.Scale is static and outlives this home, so it is set back in the finally block even
        // when an assertion fails; otherwise later tests would run at the fast rate.
        try
        {
            home.Panel.ChooseOption(FastForwardOption);
            home.Host.Step();
            Assert.Equal((HomeChair.FastClockSpeed, HomeChair.FastTimeScale), (home.Clock.GetSpeed(), Engine.Loop.Time.Scale));

            home.Tap("UI/Exit");
            Assert.False(chair.InUse);
            // Leaving with the exit key must undo both values: the game clock's own speed and the
            // engine's time scale.
            Assert.Equal((1f, 1f), (home.Clock.GetSpeed(), Engine.Loop.Time.Scale));
        }
        finally
        {
            Engine.Loop.Time.Scale = 1f;
        }
    }

    [Fact]
    public void DozingOffInTheChairSleepsToTheMorningWithTheClockHeldWhileTheScreenDarkens()
    {
        using var home = new HomeGround();
        // Late evening makes the sleep cross midnight, which is why the expected morning below is
        // counted from the next date.
        var evening = home.Clock.GetCurrentTime().Date.AddHours(23);
        home.Clock.SetTime(evening);
        SitDown(home);
        // Read after sitting down, since the clock runs while the view settles and the hand
        // reaches for the remote.
        var seated = home.Clock.GetCurrentTime();

        home.Panel.ChooseOption(DozeOption);
        // Stops at nine tenths of the fade, before the screen is fully dark, so a clock that
        // already moved would show up here.
        home.Host.RunFor(HomeStations.SleepFadeSeconds * 0.9f);
        Assert.Equal(seated, home.Clock.GetCurrentTime()); // held while the screen goes black

        home.Host.RunUntil(() => home.Panel.isOpen, 5f, "waking in the chair");
        // For an evening at 23:00 on day 1 this is 08:01 on day 2. The lower bound one minute past
        // eight proves that the clock runs again, and the five minutes above it leave room for the
        // time until the panel reopens.
        var morning = evening.Date.AddDays(1).AddHours(8).AddMinutes(1);
        Assert.InRange(home.Clock.GetCurrentTime(), morning, morning.AddMinutes(5)); // running again after the sleep
    }

    [Fact]
    public void StandingUpFliesTheViewOutLetsTheRemoteGoAndLeavesTheChair()
    {
        using var home = new HomeGround();
        var chair = SitDown(home);
        var remote = home.Host.Scenes.FindFirst<global::UI.Animation.IkAnimationPlayer>()!;

        home.Panel.ChooseOption(StandUpOption);
        // Two frames are enough to start the flight but not to end it, so the body is already
        // hidden while the chair still counts as in use.
        home.Host.Step(2);
        Assert.Equal(PlayerTemplate.NoModel, home.Player.GetModelSystem()!.CurrentState); // flying out
        Assert.False(remote.IsPlaying);
        Assert.True(chair.InUse);

        // The extra 0.3 seconds carry the run safely past the flight's end, when the chair, the
        // pose and the interaction detection are all given back.
        home.Host.RunFor(HomeStations.ChairFlightSeconds + 0.3f);
        Assert.False(chair.InUse);
        Assert.Null(home.Player.GetPoseSystem()!.CurrentPose);
        Assert.True(home.Interaction.detecting);
    }

    [Fact]
    public void TheWardrobesMirrorShowsThePlayerWholeInTheClubsKitAndLeavingHidesTheBodyAgain()
    {
        using var home = new HomeGround();
        var team = ServiceLocator.Require<IFootballManager>().Database!.Teams.GetTeam("uk1_01")!;
        // The player's club is a stat holding the team's id. It has to be set before the wardrobe
        // is used, because the kit and number checked below are this team's.
        ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry.GetOrAddStat<TeamStat>()!.SetBaseValue(team.Id);
        var wardrobe = home.Station("Wardrobe");
        var mirror = home.WorldRoot.Children.Single(c => c.SceneObject.Name == "MirrorView").SceneObject.GetComponent<Engine.Cameras.VirtualCamera>()!;

        wardrobe.Interact(0, home.Player);
        home.Host.Step();
        Assert.Same(mirror, home.Player.GetCameraSystem()!.Profile!.virtualCamera);
        Assert.Equal(PlayerTemplate.FullModel, home.Player.GetModelSystem()!.CurrentState);
        var body = home.Player.GetPlayerObject().Transform;
        Assert.Equal(HomeWardrobe.MirrorSpotX, body.Position.X, 0.01f); // before the glass
        // A positive dot product means that the mirror's view lies less than 90 degrees off the
        // body's forward direction; it does not ask for an exact turn.
        Assert.True(Vector3.Dot(body.Forward, mirror.Transform.Position - body.Position) > 0f); // and facing it

        var before = home.Clock.GetCurrentTime();
        home.Panel.ChooseOption(0);
        home.Host.Step();
        // The kit is expected to carry the number of the first forward in the team's list, so this
        // lookup depends on the order of GetFootballers.
        var forward = team.GetFootballers().First(f => f.Position == FootballerPosition.Forward);
        var kit = home.Player.GetPlayerObject().GetComponent<KitLook>()!;
        // ShirtNumbers maps a number to a footballer's id, so the number is found by searching the
        // values. Single also fails if the forward has no number or has two.
        Assert.Equal(team.ShirtNumbers.Single(p => p.Value == forward.Id).Key, kit.Number);
        Assert.InRange((home.Clock.GetCurrentTime() - before).TotalMinutes, HomeWardrobe.ChangeMinutes, HomeWardrobe.ChangeMinutes + 1);
        Assert.True(home.Panel.isOpen);

        home.Tap("UI/Exit");
        Assert.False(wardrobe.InUse);
        Assert.Equal(PlayerTemplate.FirstPersonModel, home.Player.GetModelSystem()!.CurrentState);
    }

    [Fact]
    public void AMealIsServedOnAPlateTheFoodGoesOnceEatenAndWashingUpReturnsThePlateToThePool()
    {
        using var home = new HomeGround();
        var fridge = home.Station("Fridge");
        var plates = home.WorldRoot.Children.Single(c => c.SceneObject.Name == "PlateSpot");
        var food = home.WorldRoot.Children.Single(c => c.SceneObject.Name == "FoodSpot");
        // The pool belongs to the host's loop, so it must be asked for with the same loop the
        // kitchen runs on or the count below would look at another pool.
        var pool = SpawnPool.For(home.Host.Loop);

        fridge.Interact(0, home.Player);
        home.Panel.ChooseOption(0); // cook a meal
        home.Host.Step();
        // Kept for the last assertion, which compares references to prove that the second meal
        // reuses this plate.
        var plate = Assert.Single(plates.Children);
        Assert.Equal(plates.Position, plate.Position); // on the counter, not offset by the anchor twice
        Assert.Single(food.Children);

        // Eating ends with the hob's glow. The wait goes 0.3 seconds beyond it, so the food must
        // be gone while the plate stays.
        home.Host.RunFor(HomeStations.HobGlowSeconds + 0.3f);
        Assert.Empty(food.Children); // eaten
        Assert.Single(plates.Children); // the plate waits to be washed

        fridge.Interact(0, home.Player);
        home.Panel.ChooseOption(2); // wash up
        home.Host.Step();
        Assert.Empty(plates.Children);
        Assert.Equal(1, pool.ParkedCount(HomeKitchen.PlateTemplate));

        fridge.Interact(0, home.Player);
        home.Panel.ChooseOption(0);
        home.Host.Step();
        Assert.Same(plate, Assert.Single(plates.Children)); // the same plate, from the pool
    }

    [Fact]
    public void TheMugIsTakenInTheRightHandSippedFromAndPutBackWhereItStood()
    {
        using var home = new HomeGround();
        var fridge = home.Station("Fridge");
        var spot = home.WorldRoot.Children.Single(c => c.SceneObject.Name == "MugSpot");
        // The mug already stands in the room under its spot and is moved by changing its parent,
        // so this one reference can be followed through the hand and back.
        var mug = spot.Children.Single();

        fridge.Interact(0, home.Player);
        home.Panel.ChooseOption(3); // coffee
        home.Host.Step();
        Assert.Same(home.Player.GetHoldSockets()!.rightHand, mug.Parent);

        home.Panel.ChooseOption(0); // a sip
        home.Host.Step();
        Assert.False(home.Panel.isOpen);
        Assert.Same(home.Player.GetHoldSockets()!.rightHand, mug.Parent); // held through the sip
        // The panel is closed during the sip, so its reopening marks the end of the sip and the
        // moment the mug must be back.
        home.Host.RunUntil(() => home.Panel.isOpen, 10f, "the sip's end");
        Assert.Same(spot, mug.Parent);
        // A zero local position under the old parent means the mug stands exactly on its spot,
        // with no offset left over from the hand.
        Assert.Equal(Vector3.Zero, mug.LocalPosition);
        Assert.True(fridge.InUse); // back at the kitchen's options
    }

    /// <summary>
    /// Each case gives the number, the column and row of the two digit cells, and the spacing. For
    /// 23 the digit 2 is cell (1, 3) and the digit 3 is cell (2, 3).
    /// </summary>
    [Theory]
    [InlineData(7, 0, 1, 0, 1, 1f)] // one digit: both cells are the units digit
    [InlineData(23, 1, 3, 2, 3, 0.945f)] // two digits: tens then units, set closer
    [InlineData(null, 1, 0, 1, 0, 1f)] // no shirt number for the forward: 0
    public void TheKitShowsTheShirtNumbersDigitCells(int? number, int x1, int y1, int x2, int y2, float spacing)
    {
        var team = new Team { KitColors = new TeamKitColors(Colour.White, Colour.Black, new([new Colour(200, 20, 30)], [], [])) };
        // With a null number the team gets no entry at all, which makes Dress look up a forward
        // that is not listed and fall back to 0.
        if (number is { } n)
            team.ShirtNumbers[n] = "forward";
        var kit = new KitLook();

        kit.Dress(team, "forward");

        Assert.Equal((number ?? 0, (x1, y1), (x2, y2), spacing), (kit.Number, kit.Number1, kit.Number2, kit.Spacing));
        Assert.Equal([new Colour(200, 20, 30), Colour.White, Colour.White], kit.TeamColours); // a one-colour kit: white for the others
    }

    [Fact]
    public void AnItemSpawnsAtItsAnchorsPlaceTurnedByBothAnglesEachBroughtIntoAWholeTurn()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        Engine.Resources.Resources.RegisterTemplate("Test/Spawned", parent => new SceneObject("Spawned", parent));
        var root = new SceneObject("Root", host.Scenes.CreateScene("Spawn"));
        var anchor = new SceneObject("Anchor", root).Transform;
        anchor.Position = new Vector3(1f, 0.9f, 2f);
        // The anchor's 300 degrees and the entry's 90 add up to more than a full turn on purpose,
        // so that the wrapping is put to the test.
        anchor.Rotation = Engine.Maths.Rotations.FromEulerDegrees(new Vector3(0f, 300f, 0f));
        var worker = root.AddComponent(new ItemSpawnWorker
        {
            entries = [new ItemSpawnEntry { template = "Test/Spawned", anchor = anchor, positionOffset = new Vector3(0f, 0.5f, 0f), extraRotation = new Vector3(0f, 90f, 0f) }],
        });
        host.Step();

        worker.Execute(null, null);

        var spawned = Assert.Single(anchor.Children);
        // The height is the anchor's 0.9 plus the offset's 0.5. The offset points along the axis
        // the anchor is turned about, so the turn does not shift it sideways.
        Assert.InRange(Vector3.Distance(new Vector3(1f, 1.4f, 2f), spawned.Position), 0f, 1e-4f);
        Assert.Equal(30f, Engine.Maths.Rotations.ToEulerDegrees(spawned.Rotation).Y, 0.01f); // 300 + 90 = 390, a turn and 30
    }

    // Sits down in the chair and waits until the view has settled and the panel offers the chair's options.
    private static InteractObject SitDown(HomeGround home)
    {
        var chair = home.Station("Chair");
        chair.Interact(0, home.Player);
        home.Host.RunUntil(() => home.Panel.isOpen, 5f, "settling in the chair");
        home.Host.RunFor(1f); // the hand reaches the remote
        return chair;
    }
}
