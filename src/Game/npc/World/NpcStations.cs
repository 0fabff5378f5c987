using WorldSetupSystem;

namespace NPCWorldGeneratorSystem;

/// <summary>What world builders call to give their world NPC stations: one generator per world, then its stations.</summary>
public static class NpcStations
{
    /// <summary>The dialog pool the town's strangers talk from.</summary>
    public const string StrangerDialogPool = "TownOneLiners";

    public const string Idle = "Idle";
    public const string Sit = "Sit";
    public const string Talk = "Talk";
    public const string Work = "Work";
    public const string Watch = "Watch";
    public const string Lift = "Lift";

    /// <summary>The world's generator, on its root so the world tells it of its life, with the lists of the NPC data it uses.</summary>
    public static NpcWorldGenerator Generator(InGameWorld world, string strangerTheme, string strangerDialogPoolId = StrangerDialogPool)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.SceneObject.GetComponent<NpcWorldGenerator>() is { } made)
            return made;
        world.SceneObject.AddComponent(new NpcDataLists());
        return world.SceneObject.AddComponent(new NpcWorldGenerator { strangerTheme = strangerTheme, strangerDialogPoolId = strangerDialogPoolId });
    }

    /// <summary>
    /// A station under <paramref name="parent"/> at <paramref name="position"/>, facing <paramref name="yawDegrees"/>
    /// from +Z, whose body plays the <paramref name="pose"/> idle of its gender ("NPC_Male_" or "NPC_Female_" + pose).
    /// A known NPC's station is reserved: no stranger takes it while its NPC is elsewhere.
    /// </summary>
    public static NpcStationMarker Add(NpcWorldGenerator generator, Transform parent, string id, string category, Vector3 position, float yawDegrees, string pose = Idle, bool reserved = false)
    {
        ArgumentNullException.ThrowIfNull(generator);
        var marker = Station(parent, id, category, pose, reserved);
        marker.Transform.LocalPosition = position;
        marker.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * (MathF.PI / 180f));
        generator.stations.Add(marker);
        return marker;
    }

    /// <summary>A station under <paramref name="parent"/> that no generator knows yet (see <see cref="Add"/>).</summary>
    public static NpcStationMarker Station(ObjectParent parent, string id, string category, string pose = Idle, bool reserved = false)
    {
        var obj = new SceneObject("NpcStation " + id, parent);
        var setup = obj.AddComponent(new NpcStationSetup
        {
            stationId = id,
            category = category,
            genderAnimations = [IdleOf(NpcGender.Male, pose), IdleOf(NpcGender.Female, pose)],
            brains = NPCBehaviorSystem.NPCBrains.NpcBrainLibrary.StationBrainsOf(pose),
        });
        return obj.AddComponent(new NpcStationMarker { setup = setup, reserved = reserved, director = obj.AddComponent(new TimelineDirector()) });
    }

    /// <summary>
    /// A spot under <paramref name="parent"/> whose station is drawn by weight from <paramref name="choices"/> (each a
    /// station id, category and pose) each time the world initialises; told of the world's life like its root.
    /// </summary>
    public static WeightedStationSpawner Weighted(InGameWorld world, NpcWorldGenerator generator, Transform parent, string name, Vector3 position, float yawDegrees,
        params (float Weight, string Id, string Category, string Pose)[] choices)
    {
        ArgumentNullException.ThrowIfNull(world);
        var obj = new SceneObject("WeightedStation " + name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * (MathF.PI / 180f));
        var spawner = obj.AddComponent(new WeightedStationSpawner
        {
            generator = generator,
            table = [.. choices.Select(c => (c.Weight, (Func<ObjectParent, NpcStationMarker>)(p => Station(p, c.Id, c.Category, c.Pose))))],
        });
        world.listenerRoots.Add(obj);
        return spawner;
    }

    /// <summary>A known NPC's station: reserved, so only its NPC stands there.</summary>
    public static NpcStationMarker Known(NpcWorldGenerator generator, Transform parent, string id, Vector3 position, float yawDegrees, string pose = Idle) =>
        Add(generator, parent, id, "", position, yawDegrees, pose, reserved: true);

    /// <summary>
    /// <paramref name="count"/> free stations for strangers in rows of <paramref name="perRow"/>, <paramref name="spacing"/>
    /// apart, each row one step back and <paramref name="rise"/> up (stand seats); ids are <paramref name="idPrefix"/> + 1, 2, …
    /// </summary>
    public static void Crowd(NpcWorldGenerator generator, Transform parent, string idPrefix, string category, Vector3 firstSeat, float yawDegrees, int count, int perRow, Vector2 spacing, float rise, string pose = Watch)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * (MathF.PI / 180f));
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var back = -Vector3.Transform(Vector3.UnitZ, rotation);
        for (int i = 0; i < count; i++)
        {
            int row = i / perRow;
            int seat = i % perRow;
            var at = firstSeat + (right * (seat * spacing.X)) + (back * (row * spacing.Y)) + new Vector3(0f, row * rise, 0f);
            Add(generator, parent, idPrefix + (i + 1), category, at, yawDegrees, pose);
        }
    }

    private static NpcGenderAnimation IdleOf(NpcGender gender, string pose) =>
        new(gender, NpcGenderAnimation.CategoryOf(gender) + "_" + pose);
}
