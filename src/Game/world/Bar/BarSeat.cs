using NPCBehaviorSystem.BillboardSystem;
using NPCBehaviorSystem.Night_Club_Systems;
using NPCBehaviorSystem.Workers;
using NPCWorldGeneratorSystem;
using WorldInteractionSystem;

namespace WorldSetupSystem;

/// <summary>
/// The stool the player sits on beside a regular at the counter. Sitting shows the regular's social score and raises
/// it every few seconds while the player keeps him company (he greets the player first), as many times a day as the night-club limits allow;
/// getting up stops the gains, hides the score and stands the player in front of the stool. The bar's
/// <see cref="NightClubSocialLimitRefresher"/> gives the regulars their gains again on a new day.
/// </summary>
public static class BarSeat
{
    /// <summary>The counter's first stool, at the left hand of the regular on the second.</summary>
    public const int StoolIndex = 0;

    public const string RegularStationId = BarStations.Stool1Id;
    public const string WorkersName = "BarSeatWorkers";

    /// <summary>The graph by which the regular greets the player sitting down beside him.</summary>
    public const string GreetingGraph = "Graphs/NPC/Bar/RegularGreets";

    // The seat's cushion is 0.09 m thick around the stool's seat height.
    private const float SeatTop = BarSceneBuilder.StoolSeatHeight + 0.05f;
    private const float StandOff = 0.7f;

    /// <summary>The stool's station, and its workers under <paramref name="world"/>.</summary>
    public static InteractObject Place(InGameWorld world, SceneObject stool, NpcStationMarker regular)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(stool);
        ArgumentNullException.ThrowIfNull(regular);

        // Facing the counter, as the regulars on the stools do.
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var sit = Anchor(stool.Transform, "PlayerSeat", new Vector3(0f, SeatTop, 0f), facing);
        var stand = Anchor(stool.Transform, "PlayerStand", new Vector3(0f, 0f, StandOff), facing);

        var workers = new SceneObject(WorkersName, world.Transform).Transform;
        var pose = Worker(workers, new PoseStationWorker { animationName = "Sit", hold = true, seat = sit });
        var score = new ShowSocialScoreBillboardWorker
        {
            station = regular,
            sliderArgs = new SliderBillboardArgs { fillColor = NpcOverheadParts.ScoreFill, iconColor = NpcOverheadParts.ScoreIcon, frameColor = new(26, 32, 41) },
        };
        var show = Worker(workers, score);
        var routine = new IncreaseSocialScoreRoutineWorker { station = regular, continuous = true, showPopup = true };
        var gains = Worker(workers, routine);
        var consumer = gains.AddComponent(new NightClubSocialLimitConsumer { station = regular });
        // Spent first: the routine reads the count right after its gain, and stops on the last one.
        routine.onGain.AddListener(consumer.Consume);
        routine.onGain.AddListener(() => score.Execute(null, null)); // the slider shows the new score
        var greet = Worker(workers, new GraphWorker { graphPath = GreetingGraph }); // the regular raises a hand
        var stop = Worker(workers, new StopSocialScoreRoutineWorker { socialWorker = routine });
        var hide = Worker(workers, new HideBillboardWorker { station = regular, kind = BillboardKind.SliderWithIcon });
        var up = Worker(workers, new TeleportPlayerWorker { target = stand, copyRotation = true });
        var root = new InteractionStateGraph
        {
            enterWorkerObjects = [pose, show, gains, greet],
            exitWorkerObjects = [stop, hide, up],
            noBack = true,
            exitMessage = BarOptions.StoolLeave,
        };

        var cushion = stool.Transform.Children.First(c => c.SceneObject.Name == "Seat").SceneObject;
        cushion.AddComponent(new BoxCollider());
        var station = GymSystem.GymSceneBuilder.Station(cushion, 3f, new Interaction(BarOptions.StoolSit, root));
        foreach (var part in stool.Transform.Children.Where(c => c.SceneObject.GetComponent<Collider>() is not null && c.SceneObject != cushion))
            part.SceneObject.AddComponent(new InteractObjectReference { target = station });
        return station;
    }

    internal static Transform Anchor(Transform parent, string name, Vector3 at, Quaternion rotation)
    {
        var anchor = new SceneObject(name, parent);
        anchor.Transform.LocalPosition = at;
        anchor.Transform.LocalRotation = rotation;
        return anchor.Transform;
    }

    internal static SceneObject Worker<T>(Transform holder, T worker) where T : Component, IStateWorker
    {
        var obj = new SceneObject(typeof(T).Name, holder);
        obj.AddComponent(worker);
        return obj;
    }
}
