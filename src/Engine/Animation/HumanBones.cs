namespace Engine.Animation;

/// <summary>The humanoid skeleton's shape: how many bones, and which hangs on which.</summary>
public static class HumanBones
{
    /// <summary>Number of <see cref="HumanBone"/> values.</summary>
    public const int Count = 17;

    private static readonly HumanBone?[] parents =
    [
        null,
        HumanBone.Hips, HumanBone.Spine, HumanBone.Chest, HumanBone.Neck,
        HumanBone.Chest, HumanBone.RightUpperArm, HumanBone.RightLowerArm,
        HumanBone.Chest, HumanBone.LeftUpperArm, HumanBone.LeftLowerArm,
        HumanBone.Hips, HumanBone.RightUpperLeg, HumanBone.RightLowerLeg,
        HumanBone.Hips, HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg,
    ];

    /// <summary>Every bone, parents first.</summary>
    public static IReadOnlyList<HumanBone> All { get; } = Enum.GetValues<HumanBone>();

    /// <summary>The bone <paramref name="bone"/> hangs on; null for the hips.</summary>
    public static HumanBone? Parent(HumanBone bone) => parents[(int)bone];
}
