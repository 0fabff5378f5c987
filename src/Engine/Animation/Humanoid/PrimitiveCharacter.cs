namespace Engine.Animation.Humanoid;

/// <summary>
/// Builds a humanoid figure of primitives: a root (with the animator and rig) standing on the ground at its origin and
/// facing +Z, a scaled "Body", and one object per <see cref="HumanBone"/> named as the bone, each carrying the meshes of
/// its body part in children of its own, so the bones turn freely and the meshes keep their shapes. Sockets for held
/// objects ("RightHandSocket", "LeftHandSocket") and a "HeadAnchor" hang on the hands and head.
/// </summary>
public static class PrimitiveCharacter
{
    /// <summary>The height the figure is built at before scaling, in metres.</summary>
    public const float BuiltHeight = 1.8f;

    // The proportions the clips keep the feet on the ground by, in metres at the built height.
    internal const float HipsHeight = 0.95f;
    internal const float ThighLength = 0.43f;
    internal const float ShinLength = 0.41f;
    internal const float KneeRadius = 0.055f;

    internal static Vector3 FootCentre => new(0f, -0.025f, 0.05f);

    internal static Vector3 FootSize => new(0.1f, 0.07f, 0.25f);

    internal static Vector3 HipJoint(bool right) => new(right ? 0.1f : -0.1f, -0.05f, 0f);

    /// <summary>Builds a figure called <paramref name="name"/> under <paramref name="parent"/>; its animator has a base layer only.</summary>
    public static SceneObject Build(ObjectParent parent, string name, CharacterLook look) => Build(parent, name, look, out _);

    /// <summary>A <see cref="Build(ObjectParent, string, CharacterLook)"/> that also hands back the figure's <paramref name="animator"/>.</summary>
    public static SceneObject Build(ObjectParent parent, string name, CharacterLook look, out Animator animator)
    {
        ArgumentNullException.ThrowIfNull(look);
        var root = new SceneObject(name, parent);
        var body = new SceneObject("Body", root);
        body.Transform.LocalScale = new Vector3(look.Height / BuiltHeight);
        var rig = root.AddComponent(new HumanRig());
        var bones = new Transform[HumanBones.Count];

        Transform Bone(HumanBone bone, Transform parentBone, Vector3 at)
        {
            var obj = new SceneObject(bone.ToString(), parentBone);
            obj.Transform.LocalPosition = at;
            bones[(int)bone] = obj.Transform;
            return obj.Transform;
        }

        var hips = Bone(HumanBone.Hips, body.Transform, new Vector3(0f, HipsHeight, 0f));
        var spine = Bone(HumanBone.Spine, hips, new Vector3(0f, 0.1f, 0f));
        var chest = Bone(HumanBone.Chest, spine, new Vector3(0f, 0.2f, 0f));
        var neck = Bone(HumanBone.Neck, chest, new Vector3(0f, 0.24f, 0f));
        var head = Bone(HumanBone.Head, neck, new Vector3(0f, 0.08f, 0f));
        Part(hips, Primitive.Cube, look.Shorts, new Vector3(0f, -0.02f, 0f), new Vector3(0.32f, 0.18f, 0.2f));
        Part(spine, Primitive.Capsule, look.Shirt, new Vector3(0f, 0.1f, 0f), new Vector3(0.3f, 0.13f, 0.19f));
        Part(chest, Primitive.Capsule, look.Shirt, new Vector3(0f, 0.13f, 0f), new Vector3(0.38f, 0.17f, 0.22f));
        Part(neck, Primitive.Cylinder, look.Skin, new Vector3(0f, 0.04f, 0f), new Vector3(0.09f, 0.1f, 0.09f));
        Part(head, Primitive.Sphere, look.Skin, new Vector3(0f, 0.11f, 0.005f), new Vector3(0.22f, 0.24f, 0.23f));
        Part(head, Primitive.Sphere, look.Hair, new Vector3(0f, 0.155f, -0.015f), new Vector3(0.24f, 0.16f, 0.245f));
        Part(head, Primitive.Sphere, new Colour(30, 30, 35), new Vector3(0.045f, 0.12f, 0.105f), new Vector3(0.035f));
        Part(head, Primitive.Sphere, new Colour(30, 30, 35), new Vector3(-0.045f, 0.12f, 0.105f), new Vector3(0.035f));
        Part(head, Primitive.Sphere, look.Skin.Shade(0.92f), new Vector3(0f, 0.09f, 0.115f), new Vector3(0.04f, 0.05f, 0.05f));
        Socket("HeadAnchor", head, new Vector3(0f, 0.3f, 0f));

        foreach (bool right in (ReadOnlySpan<bool>)[true, false])
        {
            float side = right ? 1f : -1f;
            var shoulder = Bone(right ? HumanBone.RightUpperArm : HumanBone.LeftUpperArm, chest, new Vector3(side * 0.22f, 0.22f, 0f));
            var elbow = Bone(right ? HumanBone.RightLowerArm : HumanBone.LeftLowerArm, shoulder, new Vector3(0f, -0.29f, 0f));
            var wrist = Bone(right ? HumanBone.RightHand : HumanBone.LeftHand, elbow, new Vector3(0f, -0.26f, 0f));
            Part(shoulder, Primitive.Capsule, look.Shirt, new Vector3(0f, -0.13f, 0f), new Vector3(0.105f, 0.17f, 0.105f));
            Part(elbow, Primitive.Capsule, look.Skin, new Vector3(0f, -0.13f, 0f), new Vector3(0.085f, 0.16f, 0.085f));
            Part(wrist, Primitive.Sphere, look.Skin, new Vector3(0f, -0.05f, 0.005f), new Vector3(0.07f, 0.11f, 0.05f));
            Socket(right ? "RightHandSocket" : "LeftHandSocket", wrist, new Vector3(0f, -0.08f, 0.02f));

            var hip = Bone(right ? HumanBone.RightUpperLeg : HumanBone.LeftUpperLeg, hips, HipJoint(right));
            var knee = Bone(right ? HumanBone.RightLowerLeg : HumanBone.LeftLowerLeg, hip, new Vector3(0f, -ThighLength, 0f));
            var ankle = Bone(right ? HumanBone.RightFoot : HumanBone.LeftFoot, knee, new Vector3(0f, -ShinLength, 0f));
            Part(hip, Primitive.Capsule, look.Shorts, new Vector3(0f, -0.2f, 0f), new Vector3(0.15f, 0.24f, 0.15f));
            Part(knee, Primitive.Capsule, look.Socks, new Vector3(0f, -0.2f, 0f), new Vector3(0.11f, 0.23f, 0.11f));
            Part(ankle, Primitive.Cube, look.Shoes, FootCentre, FootSize);
        }

        for (int b = 0; b < bones.Length; b++)
            rig.Bind((HumanBone)b, bones[b]);
        animator = root.AddComponent(new Animator { Rig = rig });
        return root;
    }

    private static void Part(Transform bone, Primitive mesh, Colour colour, Vector3 at, Vector3 size)
    {
        var obj = new SceneObject(mesh.ToString(), bone);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalScale = size;
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Colour = colour });
    }

    private static void Socket(string name, Transform bone, Vector3 at) =>
        new SceneObject(name, bone).Transform.LocalPosition = at;
}
