/*
 * Checks the workers that run when a player uses a station: entering and leaving a pose, playing a
 * gesture, dressing in a club's shirt, holding an object, and hiding pickups already owned. Apart
 * from the angle theory, the tests open a HomeGround, build their station under its WorldRoot and
 * step the host once before calling the worker. They then advance the host by set amounts of time
 * where the worker needs it, and read the outcome from the player or the scene. RecordingState
 * takes the place of the interaction and keeps the order of the calls it gets, while
 * CountingWorker counts its runs.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Cameras;
using Engine.Rendering;
using FootballSystem;
using FootballSystem.Models;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using Engine.Scenes;
using InventorySystem;
using Managers;
using WorldSetupSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.World;

public sealed class PlayerStationWorkerTests
{
    [Fact]
    public void APoseEntryFliesInHiddenThenPosesSettlesTheViewAndRunsItsEntryWorkersOncePerUse()
    {
        using var home = new HomeGround();
        var root = new SceneObject("PoseStation", home.WorldRoot);
        var flight = new SceneObject("Flight", root).AddComponent(new VirtualCamera());
        flight.SceneObject.AddComponent(new CameraDolly());
        // The flight camera gets a pitch of its own so that the tilt check below has a distinct
        // value to find; an unturned camera could not show that the look axes took over the
        // flight's view.
        flight.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, -10f * MathF.PI / 180f, 0f);
        var settled = new SceneObject("Settled", root).AddComponent(new VirtualCamera());
        // Placed away from the flight camera, so the later comparison of positions holds only if
        // the worker moves the settled camera.
        settled.Transform.LocalPosition = new Vector3(0f, 2f, 3f);
        var look = settled.SceneObject.AddComponent(new CameraPanTilt());
        var entered = new SceneObject("Entered", root).AddComponent(new CountingWorker());
        var worker = root.AddComponent(new PoseEnterWorker
        {
            entry = new PlayerPoseEntry { virtualCamera = flight, duration = 0.4f },
            transitionProfile = new CameraProfile { mode = CameraMode.LockOnInterection, virtualCamera = flight },
            settledProfile = new CameraProfile { mode = CameraMode.LockOnInterection, virtualCamera = settled },
            entryWorkerObjects = [entered.SceneObject],
        });
        home.Host.Step();
        var state = new RecordingState();

        worker.Execute(home.Player, state);
        // Halfway through the 0.4 s flight, so neither the entry worker nor the report may have
        // run yet.
        home.Host.RunFor(0.2f);
        Assert.Equal(PlayerTemplate.NoModel, home.Player.GetModelSystem()!.CurrentState); // hidden during the flight
        // Looks at Notified and not at Calls, so only the worker's own report is ruled out here;
        // whether the panel has been shown by now is left open.
        Assert.Equal((0, 0), (entered.Runs, state.Notified.Count));

        // Brings the time since Execute to 0.6 s, which is 0.2 s past the end of the flight.
        home.Host.RunFor(0.4f);
        Assert.Same(worker.pose, home.Player.GetPoseSystem()!.CurrentPose);
        Assert.True(home.Player.GetPoseSystem()!.IsIkActive);
        Assert.Equal(PlayerTemplate.FirstPersonModel, home.Player.GetModelSystem()!.CurrentState);
        Assert.Same(worker.settledProfile, home.Player.GetCameraSystem()!.Profile);
        Assert.Equal(flight.Transform.Position, settled.Transform.Position); // the settled view starts where the flight ended
        Assert.Equal(-10f, look.Tilt.Value, 0.01f); // 350° carried into the tilt range
        // Comparing the whole list fixes the order, with the report last, and also fails if the
        // worker makes a further recorded call such as HidePanel or GoBack.
        Assert.Equal(["ShowPanel", "Activate", PoseEnterWorker.WorkerName], state.Calls);
        Assert.Equal(1, entered.Runs);

        worker.Execute(home.Player, state);
        home.Host.RunFor(0.6f);
        Assert.Equal(2, entered.Runs); // once on each use
    }

    [Fact]
    public void ASettledViewWithoutLookAxesStillGoesLive()
    {
        using var home = new HomeGround();
        var root = new SceneObject("PoseStation", home.WorldRoot);
        var flight = new SceneObject("Flight", root).AddComponent(new VirtualCamera());
        var settled = new SceneObject("Settled", root).AddComponent(new VirtualCamera());
        // The settled camera has no CameraPanTilt and the flight has no CameraDolly, so the worker
        // must reach its settled profile without either. With applyPose off, the pose check at the
        // end expects null.
        var worker = root.AddComponent(new PoseEnterWorker
        {
            applyPose = false,
            entry = new PlayerPoseEntry { virtualCamera = flight, duration = 0.1f },
            transitionProfile = new CameraProfile { virtualCamera = flight },
            settledProfile = new CameraProfile { virtualCamera = settled, snapToTransitionView = false },
        });
        home.Host.Step();

        // A null interaction state is allowed: the worker has nothing to show, activate or notify,
        // yet must still finish the change of camera.
        worker.Execute(home.Player, null);
        home.Host.RunFor(0.3f);

        Assert.Same(worker.settledProfile, home.Player.GetCameraSystem()!.Profile);
        Assert.True(settled.IsLive);
        Assert.Null(home.Player.GetPoseSystem()!.CurrentPose);
    }

    /// <summary>
    /// Only whole turns of 360° may be added or taken away. 350 - 360 = -10 and -300 + 360 = 60
    /// land in their ranges, but 200 - 360 = -160 lies below -70 just as 200 lies above 70, so the
    /// value comes back as it was and is not clamped.
    /// </summary>
    [Theory]
    [InlineData(10f, -70f, 70f, 10f)] // in range: kept
    [InlineData(350f, -70f, 70f, -10f)] // a turn back brings it in
    [InlineData(-300f, 0f, 360f, 60f)] // a turn on brings it in
    [InlineData(200f, -70f, 70f, 200f)] // no whole turn helps: unchanged
    public void AnglesAreBroughtIntoTheirRangeByAWholeTurn(float value, float min, float max, float expected) =>
        Assert.Equal(expected, PoseEnterWorker.NormalizeAngle(value, min, max));

    [Theory]
    [InlineData(true)] // flies back along the entry's track
    [InlineData(false)] // a flight without a track: leaves at once rather than never
    public void APoseExitFliesOutHiddenThenLetsThePoseGoEndsTheInteractionAndReports(bool dolly)
    {
        using var home = new HomeGround();
        var root = new SceneObject("PoseStation", home.WorldRoot);
        var flight = new SceneObject("Flight", root).AddComponent(new VirtualCamera());
        if (dolly)
            flight.SceneObject.AddComponent(new CameraDolly());
        var enter = root.AddComponent(new PoseEnterWorker
        {
            entry = new PlayerPoseEntry { virtualCamera = flight, duration = 0.4f },
            transitionProfile = new CameraProfile { mode = CameraMode.LockOnInterection, virtualCamera = flight },
        });
        // Uses the same camera as the entry, so the dolly added above, or its absence, decides how
        // the exit flies as well.
        var exit = root.AddComponent(new PoseExitWorker { profile = new CameraProfile { mode = CameraMode.LockOnInterection, virtualCamera = flight } });
        home.Host.Step();
        var state = new RecordingState();
        enter.Execute(home.Player, state);
        home.Host.RunFor(0.6f);
        // Drops what the entry recorded, so the final list holds only calls made after the exit
        // began.
        state.Calls.Clear();

        exit.Execute(home.Player, state);
        // Only a flight with a track has a halfway point to look at; without one the exit may
        // already have reported by this time.
        if (dolly)
        {
            home.Host.RunFor(0.2f);
            Assert.Equal(PlayerTemplate.NoModel, home.Player.GetModelSystem()!.CurrentState); // hidden during the flight
            Assert.Empty(state.Calls);
        }

        // With a dolly this makes 0.6 s since the exit began, past the 0.4 s flight; without one
        // the 0.4 s is ample, as there is no flight to wait for.
        home.Host.RunFor(0.4f);
        Assert.Null(home.Player.GetPoseSystem()!.CurrentPose);
        Assert.False(home.Player.GetPoseSystem()!.IsIkActive);
        Assert.Equal(PlayerTemplate.FirstPersonModel, home.Player.GetModelSystem()!.CurrentState); // the interaction has ended
        Assert.Equal([PoseExitWorker.WorkerName], state.Calls);
    }

    [Fact]
    public void APartialAnimationGoesBackWhenItEndsAndAnUnknownOneGoesBackAtOnce()
    {
        using var home = new HomeGround();
        var root = new SceneObject("Gesture", home.WorldRoot);
        var wave = root.AddComponent(new PartialAnimWorker { animationName = "Wave" });
        var unknown = root.AddComponent(new PartialAnimWorker { animationName = "NoSuchAnimation" });
        home.Host.Step();
        var state = new RecordingState();

        wave.Execute(home.Player, state);
        home.Host.Step();
        Assert.Empty(state.Calls);
        // The 10 s is a limit and not the expected length: the wait ends as soon as anything is
        // recorded, and the list is then checked to be a single GoBack.
        home.Host.RunUntil(() => state.Calls.Count > 0, 10f, "the wave's end");
        Assert.Equal(["GoBack"], state.Calls);

        // A fresh recorder keeps the first worker's GoBack out of this check. No step follows
        // Execute, so the call has to come from within Execute itself.
        var other = new RecordingState();
        unknown.Execute(home.Player, other);
        Assert.Equal(["GoBack"], other.Calls); // nothing to wait for: never left hanging
    }

    [Fact]
    public void TheTeamShirtDressesThePlayersShirtInTheClubsKitWithItsFirstForwardsNumber()
    {
        using var home = new HomeGround();
        var team = ServiceLocator.Require<IFootballManager>().Database!.Teams.GetTeam("uk1_01")!;
        // The player's club is read from this stat, so it must hold the team's id before the
        // worker runs.
        ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry.GetOrAddStat<TeamStat>()!.SetBaseValue(team.Id);
        var worker = new SceneObject("Locker", home.WorldRoot).AddComponent(new TeamShirtWorker());
        home.Host.Step();

        worker.Execute(home.Player, null);

        var forward = team.GetFootballers().First(f => f.Position == FootballerPosition.Forward);
        var kit = home.Player.GetPlayerObject().GetComponent<KitLook>()!; // the primitive figure has no "uni": its shirt bones wear it
        // ShirtNumbers maps a number to a footballer's id, so the number is found by searching the
        // values. Single throws if the forward has no number or more than one.
        Assert.Equal(team.ShirtNumbers.Single(p => p.Value == forward.Id).Key, kit.Number);
        var chest = home.Player.GetPlayerObject().Transform.FindRecursive(nameof(HumanBone.Chest))!;
        // The search also returns renderers deeper in the body, below the chest's other children.
        // Keeping only the one whose parent is the chest itself picks out the shirt, and Single
        // fails if there are none or several.
        var shirt = chest.SceneObject.GetComponentsInChildren<MeshRenderer>().Single(r => r.SceneObject.Transform.Parent == chest);
        Assert.Equal(kit.TeamColours[0], shirt.Colour);
        Assert.Equal(TeamKitApplier.ColoursOf(team).First, kit.TeamColours[0]);
    }

    [Fact]
    public void AHeldObjectGoesToItsSocketOrHandAndIsRestoredToItsHome()
    {
        using var home = new HomeGround();
        var shelf = new SceneObject("Shelf", home.WorldRoot);
        var cup = new SceneObject("Cup", shelf);
        cup.Transform.LocalPosition = new Vector3(0.3f, 1f, 0f);
        // Two workers share one target, so the cup can pass from one to the other without being
        // restored in between.
        var inProp = cup.AddComponent(new HoldObjectWorker { target = cup.Transform, socket = HoldSocket.Prop });
        var inHand = cup.AddComponent(new HoldObjectWorker { target = cup.Transform, hand = Hand.Left });
        home.Host.Step();
        var sockets = home.Player.GetHoldSockets()!;

        inProp.Restore(); // before it ever ran: stays where it is
        Assert.Equal((shelf.Transform, new Vector3(0.3f, 1f, 0f)), (cup.Transform.Parent, cup.Transform.LocalPosition));
        inProp.Execute(home.Player, null);
        Assert.Equal((sockets.prop, Vector3.Zero), (cup.Transform.Parent, cup.Transform.LocalPosition));
        inHand.Execute(home.Player, null);
        Assert.Same(sockets.leftHand, cup.Transform.Parent);

        // The cup is in the left hand by now, put there by the other worker. Restoring through the
        // first one must still return it to the shelf with its old local position, not to the prop
        // socket or wherever it was last.
        inProp.Restore();
        inProp.Restore(); // any number of times
        Assert.Equal((shelf.Transform, new Vector3(0.3f, 1f, 0f)), (cup.Transform.Parent, cup.Transform.LocalPosition));
    }

    [Fact]
    public void OnlyTheActivePickupsWhoseItemIsOwnedAreHidden()
    {
        using var home = new HomeGround();
        // Has to come before the second card is made, since Single throws once the scenes hold two
        // collectables.
        var owned = home.Host.Scenes.FindAll<Collectable>().Single();
        var filter = new SceneObject("Pickups", home.WorldRoot).AddComponent(new OwnedPickupFilter());
        owned.SceneObject.Transform.SetParent(filter.Transform, keepWorldPlacement: true);
        var unowned = HomeStations.CollectableCard(filter.Transform, Vector3.Zero, "collectable_lucky_coin");
        home.Host.Step();
        // Ownership is decided by the item's guid in the stash, so this must be added before the
        // filter looks.
        ServiceLocator.Require<IInventoryService>().Stash!.Add(owned.ItemGuid);

        filter.OnWorldInitialize();

        Assert.False(owned.SceneObject.ActiveSelf);
        Assert.True(unowned.SceneObject.ActiveSelf);
    }

    private sealed class CountingWorker : Component, IStateWorker
    {
        public int Runs { get; private set; }

        public void Execute(IPlayerController? player, IInteractionState? interactionState) => Runs++;
    }

    /// <summary>
    /// Writes down each command by its method name, in the order received. Notify adds the worker's
    /// name instead, so reports and commands share one list and their order can be compared.
    /// HasParent is a question and leaves no trace.
    /// </summary>
    private sealed class RecordingState : IInteractionState
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Built anew from Calls at each read, and counts only the reports of PoseEnterWorker; a
        /// report from another worker appears in Calls alone.
        /// </summary>
        public List<string> Notified => [.. Calls.Where(c => c == PoseEnterWorker.WorkerName)];

        public bool HasParent() => false;

        public void GoBack() => Calls.Add(nameof(GoBack));

        public void ShowPanel() => Calls.Add(nameof(ShowPanel));

        public void HidePanel() => Calls.Add(nameof(HidePanel));

        public void Activate() => Calls.Add(nameof(Activate));

        public void Deactivate() => Calls.Add(nameof(Deactivate));

        public void Notify(string worker) => Calls.Add(worker);

        public void ExitState(IPlayerController? player) => Calls.Add(nameof(ExitState));
    }
}
