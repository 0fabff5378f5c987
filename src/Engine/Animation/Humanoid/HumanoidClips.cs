using static Engine.Animation.Humanoid.PoseMath;

namespace Engine.Animation.Humanoid;

/// <summary>
/// The engine's procedural clips for humanoid figures, found by name: locomotion in four directions, idles, sitting,
/// football moves, gestures and gym exercises. Each is a pure function of its phase, so any number of figures share them.
/// </summary>
public static partial class HumanoidClips
{
    private static readonly (string Suffix, Vector2 Direction)[] directions = [("", Vector2.UnitY), ("Back", -Vector2.UnitY), ("Left", -Vector2.UnitX), ("Right", Vector2.UnitX)];
    private static readonly Dictionary<string, AnimationClip> byName = [];

    static HumanoidClips()
    {
        foreach (var clip in Build())
            byName.Add(clip.Name, clip);
    }

    /// <summary>Every clip, by name.</summary>
    public static IReadOnlyDictionary<string, AnimationClip> All => byName;

    /// <summary>The clip called <paramref name="name"/>, or null.</summary>
    public static AnimationClip? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>The clip called <paramref name="name"/>; a name that has none is a programmer error.</summary>
    public static AnimationClip Get(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no humanoid clip '{name}'; the clips are listed in {nameof(HumanoidClips)}.{nameof(All)}.", nameof(name));

    /// <summary>Standing still, breathing.</summary>
    public static AnimationClip Idle => Get("Idle");

    /// <summary>Walking forward at 2 m/s.</summary>
    public static AnimationClip Walk => Get("Walk");

    /// <summary>Running forward at 5.3 m/s.</summary>
    public static AnimationClip Run => Get("Run");

    /// <summary>Seated on a seat about 0.45 m high.</summary>
    public static AnimationClip Sit => Get("Sit");

    /// <summary>A right-footed kick.</summary>
    public static AnimationClip Kick => Get("Kick");

    /// <summary>A wave of the right hand.</summary>
    public static AnimationClip Wave => Get("Wave");

    /// <summary>
    /// A locomotion blend: idle at 0, walking at <paramref name="walkSpeed"/> and running at <paramref name="runSpeed"/>,
    /// each walk and run mixed by move direction (x right, y forward). The speed and direction are set on the states.
    /// </summary>
    public static (LinearMixerState Locomotion, DirectionalMixerState Walking, DirectionalMixerState Running) Locomotion(float walkSpeed = 2f, float runSpeed = 5.335f)
    {
        var locomotion = new LinearMixerState("Locomotion");
        locomotion.Add(Idle, 0f);
        var walking = Directions("Walking", "Walk");
        var running = Directions("Running", "Run");
        locomotion.Add(walking, walkSpeed);
        locomotion.Add(running, runSpeed);
        walking.Parameter = running.Parameter = Vector2.UnitY;
        return (locomotion, walking, running);
    }

    private static DirectionalMixerState Directions(string name, string clip)
    {
        var mixer = new DirectionalMixerState(name);
        mixer.Add(Get(clip), new Vector2(0f, 1f));
        mixer.Add(Get(clip + "Back"), new Vector2(0f, -1f));
        mixer.Add(Get(clip + "Left"), new Vector2(-1f, 0f));
        mixer.Add(Get(clip + "Right"), new Vector2(1f, 0f));
        return mixer;
    }

    private static IEnumerable<AnimationClip> Build()
    {
        yield return new AnimationClip("Idle", 3f, true, IdlePose);
        foreach (var (suffix, direction) in directions)
        {
            yield return Stride("Walk" + suffix, direction, Gait.Walk);
            yield return Stride("Run" + suffix, direction, Gait.Run);
        }

        foreach (var clip in Postures())
            yield return clip;
        foreach (var clip in FootballMoves())
            yield return clip;
        foreach (var clip in Gestures())
            yield return clip;
        foreach (var clip in Exercises())
            yield return clip;
    }

    private static void IdlePose(float p, HumanPose pose)
    {
        float breath = Wave(p, 1f);
        pose[HumanBone.Chest] = Lean(1.5f * breath);
        pose[HumanBone.Head] = Turn(4f * Wave(p, 0.5f, 0.25f)) * Lean(-1f * breath);
        ArmsAtRest(pose, 7f + breath, 12f);
        pose[HumanBone.RightUpperLeg] = Out(true, 2f);
        pose[HumanBone.LeftUpperLeg] = Out(false, 2f);
        pose.HipsOffset = new Vector3(0.01f * Wave(p, 0.5f), 0f, 0f);
        LevelFeet(pose);
        Ground(pose);
    }

    // Turns each foot so that it stays level with the hips whatever its thigh and knee do, then by the extra
    // degrees given (toe down positive), keeping the sole on the ground.
    private static void LevelFeet(HumanPose pose, float rightExtra = 0f, float leftExtra = 0f)
    {
        LevelFoot(pose, HumanBone.RightUpperLeg, HumanBone.RightLowerLeg, HumanBone.RightFoot, rightExtra);
        LevelFoot(pose, HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg, HumanBone.LeftFoot, leftExtra);
    }

    // Sets the hips' height so that the lowest sole or knee of the figure's proportions is lift metres above the ground.
    private static void Ground(HumanPose pose, float lift = 0f)
    {
        float lowest = MathF.Min(LowestOfLeg(pose, true), LowestOfLeg(pose, false));
        pose.HipsOffset = pose.HipsOffset with { Y = lift - (PrimitiveCharacter.HipsHeight + lowest) };
    }

    private static float LowestOfLeg(HumanPose pose, bool right)
    {
        var hips = pose[HumanBone.Hips];
        var thigh = hips * pose[right ? HumanBone.RightUpperLeg : HumanBone.LeftUpperLeg];
        var shin = thigh * pose[right ? HumanBone.RightLowerLeg : HumanBone.LeftLowerLeg];
        var foot = shin * pose[right ? HumanBone.RightFoot : HumanBone.LeftFoot];
        var hip = Vector3.Transform(PrimitiveCharacter.HipJoint(right), hips);
        var knee = hip + Vector3.Transform(new Vector3(0f, -PrimitiveCharacter.ThighLength, 0f), thigh);
        var ankle = knee + Vector3.Transform(new Vector3(0f, -PrimitiveCharacter.ShinLength, 0f), shin);
        float lowest = knee.Y - PrimitiveCharacter.KneeRadius;
        var (centre, half) = (PrimitiveCharacter.FootCentre, PrimitiveCharacter.FootSize / 2f);
        for (int i = 0; i < 8; i++)
        {
            var corner = centre + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            lowest = MathF.Min(lowest, ankle.Y + Vector3.Transform(corner, foot).Y);
        }

        return lowest;
    }

    private static void LevelFoot(HumanPose pose, HumanBone thigh, HumanBone shin, HumanBone foot, float extra)
    {
        var toe = Vector3.Transform(Vector3.UnitZ, pose[thigh] * pose[shin]);
        float down = MathF.Atan2(-toe.Y, MathF.Max(toe.Z, 1e-3f)) * 180f / MathF.PI;
        pose[foot] = Bend(extra - down);
    }

    private static void ArmsAtRest(HumanPose pose, float outward, float elbow)
    {
        pose[HumanBone.RightUpperArm] = Out(true, outward);
        pose[HumanBone.LeftUpperArm] = Out(false, outward);
        pose[HumanBone.RightLowerArm] = Elbow(elbow);
        pose[HumanBone.LeftLowerArm] = Elbow(elbow);
    }
}
