namespace Engine.Animation;

/// <summary>The bones a layer moves; the rest keep what the layers below gave them.</summary>
/// <param name="Bits">One bit per <see cref="HumanBone"/>, at the bone's number.</param>
public readonly record struct AvatarMask(uint Bits)
{
    /// <summary>Every bone.</summary>
    public static AvatarMask FullBody { get; } = new((1u << HumanBones.Count) - 1);

    /// <summary>No bone: a layer with it changes nothing.</summary>
    public static AvatarMask None { get; } = new(0);

    /// <summary>Spine, chest, neck, head and both arms.</summary>
    public static AvatarMask UpperBody => Torso | Head | Arms;

    /// <summary>The hips and both legs.</summary>
    public static AvatarMask LowerBody => Of(HumanBone.Hips) | Legs;

    /// <summary>The right shoulder, elbow and hand.</summary>
    public static AvatarMask RightArm { get; } = Of(HumanBone.RightUpperArm, HumanBone.RightLowerArm, HumanBone.RightHand);

    /// <summary>The left shoulder, elbow and hand.</summary>
    public static AvatarMask LeftArm { get; } = Of(HumanBone.LeftUpperArm, HumanBone.LeftLowerArm, HumanBone.LeftHand);

    /// <summary>Both arms.</summary>
    public static AvatarMask Arms => RightArm | LeftArm;

    /// <summary>Both legs, without the hips.</summary>
    public static AvatarMask Legs { get; } = Of(
        HumanBone.RightUpperLeg, HumanBone.RightLowerLeg, HumanBone.RightFoot,
        HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg, HumanBone.LeftFoot);

    /// <summary>Neck and head.</summary>
    public static AvatarMask Head { get; } = Of(HumanBone.Neck, HumanBone.Head);

    /// <summary>Spine and chest.</summary>
    public static AvatarMask Torso { get; } = Of(HumanBone.Spine, HumanBone.Chest);

    /// <summary>A mask of exactly <paramref name="bones"/>.</summary>
    public static AvatarMask Of(params ReadOnlySpan<HumanBone> bones)
    {
        uint bits = 0;
        foreach (var bone in bones)
            bits |= 1u << (int)bone;
        return new AvatarMask(bits);
    }

    /// <summary>Whether the mask moves <paramref name="bone"/>.</summary>
    public bool Contains(HumanBone bone) => (Bits & (1u << (int)bone)) != 0;

    /// <summary>The bones of either mask.</summary>
    public static AvatarMask operator |(AvatarMask a, AvatarMask b) => new(a.Bits | b.Bits);

    /// <summary>The bones of both masks.</summary>
    public static AvatarMask operator &(AvatarMask a, AvatarMask b) => new(a.Bits & b.Bits);

    /// <summary>The bones the mask leaves out.</summary>
    public static AvatarMask operator ~(AvatarMask a) => new(~a.Bits & FullBody.Bits);
}
