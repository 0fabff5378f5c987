using NPCWorldGeneratorSystem;
using util.NPCSystem;

namespace WorldSetupSystem;

/// <summary>How a figure takes a bar spot: on its feet, or on the seat in front of it.</summary>
public enum BarSpotPose
{
    Stand = 0,
    Sit = 1,
}

/// <summary>
/// A place in the bar where an NPC stands or sits. <paramref name="Category"/> is the stranger pool's category it
/// draws from; a <paramref name="Reserved"/> spot is kept for the known NPC whose record names it and never gets a
/// stranger. <paramref name="Position"/> is on the floor (a sitting spot under the middle of its seat), and
/// <paramref name="Yaw"/> in degrees turns the figure from facing +z.
/// </summary>
public sealed record BarSpot(string Id, string Category, Vector3 Position, float Yaw, BarSpotPose Pose, bool Reserved);

/// <summary>The bar's NPC stations, placed from <see cref="Spots"/>.</summary>
public static class BarStations
{
    public const string HolderName = "NpcStations";

    public const string Staff = "staff";
    public const string Drinker = "drinker";
    public const string Dancer = "dancer";

    public const string CounterId = "bar_counter_1";
    public const string Stool1Id = "bar_stool_1";
    public const string Stool2Id = "bar_stool_2";
    public const string DartsId = "bar_darts_1";
    public const string Table1Id = "bar_table_1";

    /// <summary>Every spot of the bar: the known NPCs' first, then the free ones for strangers.</summary>
    public static IReadOnlyList<BarSpot> Spots { get; } =
    [
        new(CounterId, Staff, new Vector3(-1f, 0f, -4.5f), 0f, BarSpotPose.Stand, true),
        new(Stool1Id, Drinker, BarSceneBuilder.Stools[1], 180f, BarSpotPose.Sit, true),
        new(Stool2Id, Drinker, BarSceneBuilder.Stools[2], 180f, BarSpotPose.Sit, true),
        new(DartsId, Drinker, BarSceneBuilder.DartsThrow, -90f, BarSpotPose.Stand, true),
        new(Table1Id, Drinker, BarSceneBuilder.Chair(0, west: true), 90f, BarSpotPose.Sit, true),

        // The first stool (Stools[0]) is the player's, beside the regular of the second: no spot of its own.
        new("bar_stool_4", Drinker, BarSceneBuilder.Stools[3], 180f, BarSpotPose.Sit, false),
        new("bar_stool_5", Drinker, BarSceneBuilder.Stools[4], 180f, BarSpotPose.Sit, false),
        new("bar_stool_6", Drinker, BarSceneBuilder.Stools[5], 180f, BarSpotPose.Sit, false),
        new("bar_table_2", Drinker, BarSceneBuilder.Chair(0, west: false), -90f, BarSpotPose.Sit, false),
        new("bar_table_3", Drinker, BarSceneBuilder.Chair(1, west: true), 90f, BarSpotPose.Sit, false),
        new("bar_table_4", Drinker, BarSceneBuilder.Chair(1, west: false), -90f, BarSpotPose.Sit, false),
        new("bar_darts_2", Drinker, new Vector3(-4.6f, 0f, 0.7f), -110f, BarSpotPose.Stand, false),
        new(BarDanceFloor.DancerStationId, Dancer, BarSceneBuilder.DanceFloor + new Vector3(-0.5f, 0f, -0.3f), 60f, BarSpotPose.Stand, false),
        new(BarDanceFloor.GuestStationId, Dancer, BarSceneBuilder.DanceFloor + new Vector3(0.5f, 0f, 0.3f), -120f, BarSpotPose.Stand, false),
    ];

    /// <summary>
    /// The bar's NPC generator, drawing strangers from the bar's pool, and a station for each spot under one holder in
    /// <paramref name="world"/>, placed and turned as its spot says; a sitting spot's NPC takes the seat in front of it.
    /// </summary>
    public static SceneObject Place(InGameWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var generator = NpcStations.Generator(world, NPCWorlds.BarTheme, "BarOneLiners");
        var holder = new SceneObject(HolderName, world.Transform);
        foreach (var spot in Spots)
        {
            string pose = spot.Pose == BarSpotPose.Sit ? NpcStations.Sit : spot.Category switch
            {
                Staff => NpcStations.Work,
                Dancer => NpcStations.Talk,
                _ => NpcStations.Idle,
            };
            NpcStations.Add(generator, holder.Transform, spot.Id, spot.Category, spot.Position, spot.Yaw, pose, spot.Reserved);
        }

        return holder;
    }
}
