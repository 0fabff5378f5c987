using NPCBehaviorSystem;
using NPCBehaviorSystem.NPCActions;
using NPCWorldGeneratorSystem;
using util.NPCSystem;
using WorldSetupSystem;

namespace GymSystem;

/// <summary>The gym's NPC stations: its trainers, the front desk and a member, and strangers on the spare machines.</summary>
public static class GymPeople
{
    /// <summary>The timeline of a set of curls, the one the lifting state plays.</summary>
    public const string LiftSet = "LiftSet";

    public const string WeightsAgent = "Weights";
    public const string TakeWeights = "Take";
    public const string PutWeightsBack = "PutBack";

    public static void Build(InGameWorld world)
    {
        var t = new SceneObject("People", world.Transform).Transform;
        var gym = NpcStations.Generator(world, NPCWorlds.GymTheme, "GymOneLiners");
        NpcStations.Known(gym, t, "gym_trainer_1", new Vector3(-2f, 0f, -4.6f), 20f, NpcStations.Work);
        NpcStations.Known(gym, t, "gym_trainer_2", new Vector3(2.4f, 0f, -4.6f), -20f);
        Weights(NpcStations.Known(gym, t, "gym_member_1", new Vector3(-6.2f, 0f, -4.4f), 30f, NpcStations.Lift));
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
            Weights(NpcStations.Add(gym, t, "gym_lifter_" + (i + 1), "lifter", at, 0f, NpcStations.Lift));
        }

        Weights(NpcStations.Add(gym, t, "gym_mirror_1", "lifter", new Vector3(-3.2f, 0f, -4.9f), 180f, NpcStations.Lift));
        NpcStations.Add(gym, t, "gym_floor_1", "runner", new Vector3(2.6f, 0f, 1.2f), 200f);
    }

    /// <summary>
    /// A dumbbell on a rack beside a lifting station: its NPC stands idle between sets, and each set (the station's
    /// timeline) takes the dumbbell into the right hand, curls it and puts it back.
    /// </summary>
    private static void Weights(NpcStationMarker station)
    {
        WorldScene.Solid(station.Transform, "WeightRack", Primitive.Cube, new Vector3(0.6f, 0.35f, 0.15f), new Vector3(0.35f, 0.7f, 0.3f), GymSceneBuilder.Rubber).Static();
        var slot = new SceneObject("WeightSlot", station.Transform).Transform;
        slot.LocalPosition = new Vector3(0.6f, 0.78f, 0.15f);
        var dumbbell = WorldScene.Shape(slot, "Dumbbell", Primitive.Cylinder, Vector3.Zero, new Vector3(0.09f, 0.2f, 0.09f), new Colour(170, 172, 180));
        var agent = dumbbell.AddComponent(new NpcStationAgent
        {
            id = WeightsAgent,
            actions =
            [
                new AttachHandAction { id = TakeWeights, target = dumbbell.Transform, hand = HandSide.Right },
                new ParentAgentAction { id = PutWeightsBack, parent = slot },
            ],
        });
        var setup = station.setup!; // every station made by NpcStations has one
        setup.agents.Add(agent);
        setup.timelines.Add(new NpcTimelineEntry { id = LiftSet, timeline = NpcTimelines.PropSet(LiftSet, NpcStations.Lift, 8d, WeightsAgent, TakeWeights, PutWeightsBack) });
        setup.genderAnimations = [new(NpcGender.Male, "NPC_Male_" + NpcStations.Idle), new(NpcGender.Female, "NPC_Female_" + NpcStations.Idle)];
    }
}
