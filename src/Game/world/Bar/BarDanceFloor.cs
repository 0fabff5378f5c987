using NPCBehaviorSystem.BillboardSystem;
using NPCBehaviorSystem.Workers;
using NPCWorldGeneratorSystem;
using WorldInteractionSystem;

namespace WorldSetupSystem;

/// <summary>
/// The night club's side of the bar's dance floor. A chair at its edge faces the first dancer's spot: sitting there
/// tips the dancer <see cref="TipAmount"/> every <see cref="TipInterval"/> seconds, with a coin shown over the dancer's
/// head, until the player gets up; the chair is offered only while someone dances at the spot. The first time in a
/// visit that the player steps onto the floor, Nadia leaves her stool to dance at the second spot.
/// </summary>
public static class BarDanceFloor
{
    public const string DancerStationId = "bar_dance_1";
    public const string GuestStationId = "bar_dance_2";

    /// <summary>The regular who comes down to the floor, and the spot she dances at.</summary>
    public const string GuestNpcId = "bar_regular_nadia";

    public const string ChairName = "TipChair";
    public const string WorkersName = "TipChairWorkers";
    public const string FloorAreaName = "DanceFloorArea";

    public const float TipAmount = 10f;
    public const float TipInterval = 2f;

    /// <summary>The coin over a tipped dancer's head.</summary>
    public static readonly Colour CoinColour = new(244, 196, 48);

    public const string CoinIcon = "Money";

    // Beside the floor's east edge, level with the first dancer, facing west at her.
    internal static readonly Vector3 Chair = new(-2.3f, 0f, 3.2f);

    private const float StandOff = 0.7f;

    /// <summary>The tip chair before <paramref name="dancer"/> and the floor's area, with their workers under <paramref name="world"/>.</summary>
    public static InteractObject Place(InGameWorld world, NpcStationMarker dancer)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(dancer);
        var t = world.Transform;
        var chair = BarSceneBuilder.ChairAt(t, ChairName, Chair, -1f);
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
        var sit = BarSeat.Anchor(chair.Transform, "PlayerSeat", new Vector3(0f, BarSceneBuilder.ChairSeatHeight, 0f), facing);
        var stand = BarSeat.Anchor(chair.Transform, "PlayerStand", new Vector3(StandOff, 0f, 0f), facing);

        var workers = new SceneObject(WorkersName, t).Transform;
        var pose = BarSeat.Worker(workers, new PoseStationWorker { animationName = "Sit", hold = true, seat = sit });
        var tipping = new TipDancerWorker { repeat = true, interval = TipInterval, amount = TipAmount };
        var tip = BarSeat.Worker(workers, tipping);
        var coin = BarSeat.Worker(workers, new ShowBillboardWorker { kind = BillboardKind.Icon, args = new IconBillboardArgs(CoinIcon, CoinColour), station = dancer });
        var stop = BarSeat.Worker(workers, new StopTippingWorker { tipWorker = tipping });
        var hide = BarSeat.Worker(workers, new HideBillboardWorker { station = dancer, kind = BillboardKind.Icon });
        var up = BarSeat.Worker(workers, new TeleportPlayerWorker { target = stand, copyRotation = true });
        var root = new InteractionStateGraph
        {
            enterWorkerObjects = [pose, tip, coin],
            exitWorkerObjects = [stop, hide, up],
            noBack = true,
            exitMessage = BarOptions.StoolLeave,
        };

        var seat = chair.Transform.Children.First(c => c.SceneObject.Name == "Seat").SceneObject;
        var station = GymSystem.GymSceneBuilder.Station(seat, 3f, new Interaction(BarOptions.TipDancer, root));
        foreach (var part in chair.Transform.Children.Where(c => c.SceneObject.GetComponent<Collider>() is not null && c.SceneObject != seat))
            part.SceneObject.AddComponent(new InteractObjectReference { target = station });
        // Nobody to tip while the spot is empty; the world's generator tells the spot when it is peopled.
        station.Disable();
        dancer.onOccupied.AddListener(station.Enable);
        dancer.onFreed.AddListener(station.Disable);

        FloorArea(t);
        return station;
    }

    // The floor's area: stepping onto it brings the regular down to dance, once a visit.
    private static void FloorArea(Transform t)
    {
        var area = new SceneObject(FloorAreaName, t);
        area.Transform.LocalPosition = BarSceneBuilder.DanceFloor + new Vector3(0f, 1f, 0f);
        area.AddComponent(new BoxCollider { Size = new Vector3(3.3f, 2f, 3.3f), IsTrigger = true });
        var guest = area.AddComponent(new NpcPlacementTrigger { npcId = GuestNpcId, npcStationId = GuestStationId });
        var entered = area.AddComponent(new PlayerEnterTrigger());
        void Once()
        {
            entered.Entered -= Once;
            guest.Place();
        }

        entered.Entered += Once;
    }
}
