using NPCWorldGeneratorSystem;
using PlayerSystem.EffectSystem;
using TimeSystem;
using WorldInteractionSystem;
using NPCBehaviorSystem.Night_Club_Systems;
using NPCBehaviorSystem.Workers;
using WorldProps;

namespace WorldSetupSystem;

/// <summary>
/// Where a world seats a date: a small table turned by <paramref name="Yaw"/> degrees (the NPC's chair on its local
/// -x side, the player's on +x, facing each other), the NPC station of id <paramref name="StationId"/>, the graph the
/// evening runs and the music it plays.
/// </summary>
public sealed record DateCornerLayout(string StationId, Vector3 Table, float Yaw, string GraphPath, string Music);

/// <summary>
/// Builds a date corner: the table with a candle and a rose, two chairs, the dated NPC's station and a
/// <see cref="DateStation"/> whose pair is the player's chair (sit on an ordinary visit) and the candle (spend the
/// evening, while a date runs). The evening's graph ends the date when it finishes.
/// </summary>
public static class DateCorner
{
    public const string HolderName = "DateCorner";
    public const string ChairName = "DateChair";
    public const string CandleName = "DateCandle";
    public const string EffectId = "date_mood";

    /// <summary>The graph the dated NPC waves goodbye by as the date ends.</summary>
    public const string FarewellGraph = "Graphs/NPC/Date/Farewell";

    /// <summary>The evening graph's variable holding the worker that raises the NPC's score by a round.</summary>
    public const string SocialWorkerVariable = "Social Worker";

    public const string SocialWorkerName = "DateGains";

    /// <summary>Social score one round of the evening gives, within the night-club limit of the day.</summary>
    public const float RoundGain = 5f;

    /// <summary>Half the distance between the two chairs, across the table.</summary>
    public const float ChairOffset = 0.8f;

    /// <summary>Where the player stands for the date, on the far side of his chair: clear of the table's edge.</summary>
    public const float PlayerOffset = 0.95f;

    /// <summary>The date station configuration: for each world with a date corner, the NPC station where its date sits.</summary>
    public const string StationsResource = "Dates/DateStations";

    /// <summary>The worlds whose builders place a date corner, each with the NPC station of its corner.</summary>
    public static IReadOnlyDictionary<string, string> StationsByWorld { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [TimeSave.SceneNames.BarScene] = BarSceneBuilder.DateStationId,
        [ShellWorlds.Casino] = ShellSceneBuilder.CasinoDateStationId,
    };

    private static readonly Colour cloth = new(236, 228, 214);
    private static readonly Colour wood = new(96, 60, 40);
    private static readonly Colour seat = new(150, 40, 52);
    private static readonly Colour wax = new(250, 238, 210);
    private static readonly Colour rose = new(200, 24, 48);
    private static readonly Colour brass = new(206, 164, 72);

    public static DateStation Place(InGameWorld world, NpcWorldGenerator generator, DateCornerLayout layout)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(layout);
        var holder = new SceneObject(HolderName, world.Transform);
        holder.Transform.LocalPosition = layout.Table;
        holder.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, layout.Yaw * (MathF.PI / 180f));
        var h = holder.Transform;
        Table(h);
        Chair(h, "NpcChair", -ChairOffset, 1f);
        var chair = Chair(h, ChairName, ChairOffset, -1f);
        var npcStation = NpcStations.Add(generator, h, layout.StationId, "", new Vector3(-ChairOffset, 0f, 0f), 90f, NpcStations.Sit, reserved: true);
        var playerSeat = new SceneObject("PlayerSeat", h);
        playerSeat.Transform.LocalPosition = new Vector3(PlayerOffset, 0f, 0f);
        playerSeat.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);

        var ender = holder.AddComponent(new DateEnder());
        var station = holder.AddComponent(new DateStation
        {
            station = npcStation,
            playerSeat = playerSeat.Transform,
            dateMusic = layout.Music,
            dateModeWorker = new SceneObject("DateModeWorker", h).AddComponent(new DateModeWorker()),
            dateEffect = new MoodOverTimeEffect(EffectId) { name = DateTexts.EffectName, moodAmount = 2, timeUnit = TimeChangeTypes.Hour, tickInterval = 1, persistent = false },
            pairs = [new DateObjectPair { normalObject = SitStation(h, chair), dateObject = EveningStation(h, layout.GraphPath, ender, npcStation) }],
        });
        // The evening's gains are the night club's: they come back on a new day in any world that seats a date.
        if (world.SceneObject.GetComponent<NightClubSocialLimitRefresher>() is null)
            holder.AddComponent(new NightClubSocialLimitRefresher());
        world.listenerRoots.Add(holder);
        return station;
    }

    private static void Table(Transform h)
    {
        WorldScene.Shape(h, "TableFoot", Primitive.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.5f, 0.04f, 0.5f), wood);
        WorldScene.Solid(h, "TableLeg", Primitive.Cylinder, new Vector3(0f, 0.38f, 0f), new Vector3(0.1f, 0.76f, 0.1f), wood);
        WorldScene.Solid(h, "DateTable", Primitive.Cylinder, new Vector3(0f, 0.77f, 0f), new Vector3(1.1f, 0.05f, 1.1f), cloth);
        WorldScene.Shape(h, "RoseStem", Primitive.Cylinder, new Vector3(0f, 0.89f, 0.22f), new Vector3(0.015f, 0.2f, 0.015f), new Colour(40, 120, 50));
        WorldScene.Shape(h, "Rose", Primitive.Sphere, new Vector3(0f, 1.0f, 0.22f), new Vector3(0.07f), rose);
    }

    // A chair whose back stands away from the table: on the far side of x by direction's sign.
    private static SceneObject Chair(Transform h, string name, float x, float direction)
    {
        var chair = WorldScene.Solid(h, name, Primitive.Cube, new Vector3(x, 0.43f, 0f), new Vector3(0.45f, 0.06f, 0.45f), seat);
        WorldScene.Shape(h, name + "Back", Primitive.Cube, new Vector3(x - (direction * 0.21f), 0.73f, 0f), new Vector3(0.04f, 0.55f, 0.45f), wood);
        foreach (var (dx, dz) in new[] { (-0.19f, -0.19f), (0.19f, -0.19f), (-0.19f, 0.19f), (0.19f, 0.19f) })
            WorldScene.Shape(h, name + "Leg", Primitive.Cube, new Vector3(x + dx, 0.2f, dz), new Vector3(0.04f, 0.4f, 0.04f), wood);
        return chair;
    }

    // On an ordinary visit the player's chair is a seat like any other.
    private static InteractObject SitStation(Transform h, SceneObject chair)
    {
        var workers = new SceneObject("ChairWorkers", h);
        var pose = new SceneObject("Sit", workers.Transform);
        pose.AddComponent(new PoseStationWorker { animationName = "Sit", hold = true, seat = chair.Transform });
        var root = new InteractionStateGraph { enterWorkerObjects = [pose], noBack = true };
        return GymSystem.GymSceneBuilder.Station(chair, 3f, new Interaction(HomeOptions.ChairSit, root));
    }

    // While a date runs the candle offers the evening: the date's station is remembered for its graphs, the evening's
    // graph holds the player until it finishes and raises the NPC's score round by round within the day's limit, then
    // the NPC waves goodbye beside the player's way out and the date ends.
    private static InteractObject EveningStation(Transform h, string graphPath, DateEnder ender, NpcStationMarker npcStation)
    {
        // The tray takes the look, not the thin candle on it.
        var tray = WorldScene.Solid(h, CandleName, Primitive.Cylinder, new Vector3(0f, 0.8f, -0.1f), new Vector3(0.36f, 0.02f, 0.36f), brass);
        WorldScene.Shape(h, "Candle", Primitive.Cylinder, new Vector3(0f, 0.89f, -0.1f), new Vector3(0.08f, 0.16f, 0.08f), wax);
        WorldScene.Shape(h, "Flame", Primitive.Sphere, new Vector3(0f, 1.0f, -0.1f), new Vector3(0.045f, 0.1f, 0.045f), new Colour(255, 190, 90), out var flame);
        flame.Emissive = true;
        var workers = new SceneObject("EveningWorkers", h);
        var end = new SceneObject("EndDate", workers.Transform);
        end.AddComponent(new EventWorker()).onWork.AddListener(ender.EndDate);
        var farewell = new SceneObject("Farewell", workers.Transform);
        farewell.AddComponent(new DateGraphStarter { graphPath = FarewellGraph, afterWorkerObjects = [end] });
        var gains = new SceneObject(SocialWorkerName, workers.Transform);
        gains.AddComponent(new IncreaseSocialScoreRoutineWorker { station = npcStation, amount = RoundGain, showPopup = true });
        var evening = new SceneObject("Evening", workers.Transform);
        var graph = evening.AddComponent(new DateGraphWorker { graphPath = graphPath, endInteraction = true, afterWorkerObjects = [farewell] });
        graph.blackboard.SetVariableValue(SocialWorkerVariable, gains);
        var memo = new SceneObject("DateStationMemo", workers.Transform);
        memo.AddComponent(new DateStationMemoWorker { station = npcStation, workerObjects = [evening] });
        var root = new InteractionStateGraph { enterWorkerObjects = [memo], noBack = true, openUIImmediately = false };
        return GymSystem.GymSceneBuilder.Station(tray, 3f, new Interaction(DateOptions.SpendEvening, root));
    }
}
