using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using NPCWorldGeneratorSystem;
using util.NPCSystem;
using WorldSetupSystem;

namespace GymSystem;

/// <summary>The gym's NPC stations: its trainers, the front desk and a member, and strangers on the spare machines.</summary>
public static class GymPeople
{
    public static void Build(InGameWorld world)
    {
        var t = new SceneObject("People", world.Transform).Transform;
        var gym = NpcStations.Generator(world, NPCWorlds.GymTheme);
        NpcStations.Known(gym, t, "gym_trainer_1", new Vector3(-2f, 0f, -4.6f), 20f, NpcStations.Work);
        NpcStations.Known(gym, t, "gym_trainer_2", new Vector3(2.4f, 0f, -4.6f), -20f);
        NpcStations.Known(gym, t, "gym_member_1", new Vector3(-6.2f, 0f, -4.4f), 30f, NpcStations.Lift);
        WorldScene.Solid(t, "FrontDesk", Primitive.Cube, new Vector3(6.4f, 0.55f, 3.2f), new Vector3(2.2f, 1.1f, 0.7f), new Colour(90, 60, 44)).Static();
        NpcStations.Known(gym, t, "gym_reception_1", new Vector3(6.4f, 0f, 2.4f), 0f);

        // Spare machines the player does not use: strangers train on them.
        for (int i = 0; i < 2; i++)
        {
            var at = new Vector3(-6.6f + (i * 1.6f), 0f, 0.6f);
            WorldScene.Solid(t, "SpareTreadmill" + i, Primitive.Cube, at + new Vector3(0f, 0.15f, 0f), new Vector3(1.1f, 0.3f, 2.2f), GymSceneBuilder.Rubber).Static();
            NpcStations.Add(gym, t, "gym_runner_" + (i + 1), "runner", at + new Vector3(0f, 0.3f, 0f), 90f);
        }

        for (int i = 0; i < 2; i++)
        {
            var at = new Vector3(5.2f + (i * 1.8f), 0f, -2f);
            WorldScene.Solid(t, "SpareBench" + i, Primitive.Cube, at + new Vector3(0f, 0.25f, -0.9f), new Vector3(0.6f, 0.5f, 1.4f), GymSceneBuilder.Rubber).Static();
            NpcStations.Add(gym, t, "gym_lifter_" + (i + 1), "lifter", at, 0f, NpcStations.Lift);
        }

        NpcStations.Add(gym, t, "gym_mirror_1", "lifter", new Vector3(-3.2f, 0f, -4.9f), 180f, NpcStations.Lift);
        NpcStations.Add(gym, t, "gym_floor_1", "runner", new Vector3(2.6f, 0f, 1.2f), 200f);
    }
}
