using UI.Animation;
using UI.Util;

namespace NPCBehaviorSystem.NPC_Ragdolls;

/// <summary>
/// Builds the ragdolls of NPC figures from a <see cref="RagdollProfile"/>: the classic humanoid set of rigid bodies,
/// colliders and character joints on the pelvis, hips, knees, spine, arms, elbows and head, with fixed joint limits,
/// collider shapes estimated from the bone layout and masses scaled to the profile's total. Each figure's
/// <see cref="RagdollController"/> (added when it has none) collects the parts and keeps them in the state it had:
/// off (following the animation) unless it was switched on. A figure missing one of the eleven bones that carry parts
/// gets no ragdoll and keeps what it had.
/// </summary>
public sealed partial class NPCRagdollBuilder
{
    public RagdollProfile? profile;

    /// <summary>The figures to build, each the root object of its model.</summary>
    public List<SceneObject> targets = [];

    public bool adjustRadii;

    public bool divideRadii;

    public float radiusDivisor = 2f;

    public bool multiplyRadii;

    public float radiusMultiplier = 2f;

    /// <summary>The surface <see cref="ApplyPhysicsMaterial"/> gives the capsules; null gives them the physics library's.</summary>
    public PhysicsMaterial? physicsMaterial;

    public float totalMass;

    public float strength;

    public Transform? pelvis;
    public Transform? leftHips;
    public Transform? leftKnee;
    public Transform? leftFoot;
    public Transform? rightHips;
    public Transform? rightKnee;
    public Transform? rightFoot;
    public Transform? leftArm;
    public Transform? leftElbow;
    public Transform? rightArm;
    public Transform? rightElbow;
    public Transform? middleSpine;
    public Transform? head;

    /// <summary>The model-space axes, worked out from each model for the next one.</summary>
    public Vector3 right = Vector3.UnitX;
    public Vector3 up = Vector3.UnitY;
    public Vector3 forward = Vector3.UnitZ;

    /// <summary>The axes in world space the current model is prepared with.</summary>
    public Vector3 worldRight = Vector3.UnitX;
    public Vector3 worldUp = Vector3.UnitY;
    public Vector3 worldForward = Vector3.UnitZ;

    public List<RagdollBone> bones = [];

    public RagdollBone? rootBone;

    public NPCRagdollBuilder(RagdollProfile? profile = null) => this.profile = profile;

    /// <summary>Builds the ragdoll of every target, in list order.</summary>
    public void Build()
    {
        if (!LoadProfileValues())
            return;
        foreach (var target in targets)
            BuildTarget(target);
    }

    /// <summary>Builds the ragdoll of one figure; false when it got none (no profile, or bones missing).</summary>
    public bool Build(SceneObject figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        return LoadProfileValues() && BuildTarget(figure);
    }

    /// <summary><see cref="totalMass"/> and <see cref="strength"/> from the profile; false, logged, without one.</summary>
    public bool LoadProfileValues()
    {
        if (profile is null)
        {
            Log.Warning("The ragdoll builder has no profile; no ragdoll is built.");
            return false;
        }

        totalMass = profile.totalMass;
        strength = profile.strength;
        return true;
    }

    /// <summary>Multiplies or divides the radius of every capsule of every target's ragdoll, when <see cref="adjustRadii"/> is set.</summary>
    public void ScaleCapsuleRadii()
    {
        if (!adjustRadii)
            return;
        foreach (var target in targets)
        {
            foreach (var capsule in target.GetComponent<RagdollController>()?.Colliders.OfType<CapsuleCollider>() ?? [])
            {
                if (multiplyRadii)
                    capsule.Radius *= radiusMultiplier;
                else if (divideRadii)
                    capsule.Radius /= radiusDivisor;
            }
        }
    }

    /// <summary>Gives every capsule of every target's ragdoll <see cref="physicsMaterial"/>.</summary>
    public void ApplyPhysicsMaterial()
    {
        foreach (var target in targets)
        {
            foreach (var capsule in target.GetComponent<RagdollController>()?.Colliders.OfType<CapsuleCollider>() ?? [])
                capsule.Material = physicsMaterial;
        }
    }

    /// <summary>The NPC's own object when it is called <paramref name="referenceName"/>, else the first object below it (inactive ones too) of that name.</summary>
    public Transform? FindBone(SceneObject? npc, string? referenceName)
    {
        if (npc is null || string.IsNullOrEmpty(referenceName))
        {
            Log.Warning("Cannot find bone: NPC is null or reference name is empty");
            return null;
        }

        var bone = npc.Transform.FindRecursive(referenceName);
        if (bone is null)
            Log.Warning("Could not find bone with name '" + referenceName + "' in NPC '" + npc.Name + "'");
        return bone;
    }

    private bool BuildTarget(SceneObject target)
    {
        FindBones(target);
        if (MissingBones() is { Count: > 0 } missing)
        {
            Log.Warning($"The figure '{target.Name}' lacks the bones {string.Join(", ", missing)} of its ragdoll profile; it gets no ragdoll.");
            return false;
        }

        var controller = target.GetComponent<RagdollController>() ?? target.AddComponent(new RagdollController());
        bool wasActive = controller.IsRagdollActive;
        controller.RemoveParts();
        // The parts sit on the root bone, so the figure's own colliders stay out of them.
        controller.Parts = pelvis!.SceneObject.GetComponent<RagdollParts>() ?? pelvis.SceneObject.AddComponent(new RagdollParts());
        PrepareBones();
        CalculateAxes();
        BuildCapsules();
        AddBreastColliders();
        AddHeadCollider();
        BuildBodies();
        BuildJoints();
        CalculateMass();
        controller.CollectParts();
        controller.SetRagdollActive(wasActive);
        return true;
    }

    private void FindBones(SceneObject target)
    {
        // The references of the previous model go first, so a bone this one lacks is not taken from that one.
        Transform? Find(string standardName) => FindBone(target, profile?.GetBoneName(standardName));
        pelvis = Find("Pelvis");
        leftHips = Find("Left Hips");
        leftKnee = Find("Left Knee");
        leftFoot = Find("Left Foot");
        rightHips = Find("Right Hips");
        rightKnee = Find("Right Knee");
        rightFoot = Find("Right Foot");
        leftArm = Find("Left Arm");
        leftElbow = Find("Left Elbow");
        rightArm = Find("Right Arm");
        rightElbow = Find("Right Elbow");
        middleSpine = Find("Middle Spine");
        head = Find("Head");
    }

    // The feet are looked up but carry no part, so only these eleven are needed.
    private List<string> MissingBones()
    {
        (string Name, Transform? Bone)[] needed =
        [
            ("Pelvis", pelvis), ("Left Hips", leftHips), ("Left Knee", leftKnee), ("Right Hips", rightHips),
            ("Right Knee", rightKnee), ("Left Arm", leftArm), ("Left Elbow", leftElbow), ("Right Arm", rightArm),
            ("Right Elbow", rightElbow), ("Middle Spine", middleSpine), ("Head", head),
        ];
        return [.. needed.Where(n => n.Bone is null).Select(n => n.Name)];
    }

    private void PrepareBones()
    {
        if (pelvis != null)
        {
            worldRight = TransformDirection(pelvis, right);
            worldUp = TransformDirection(pelvis, up);
            worldForward = TransformDirection(pelvis, forward);
        }

        rootBone = new RagdollBone { name = "Pelvis", anchor = pelvis, density = 2.5f };
        bones = [rootBone];
        AddMirroredJoint("Hips", leftHips, rightHips, "Pelvis", worldRight, worldForward, -20f, 70f, 30f, RagdollColliderKind.Capsule, 0.3f, 1.5f);
        AddMirroredJoint("Knee", leftKnee, rightKnee, "Hips", worldRight, worldForward, -80f, 0f, 0f, RagdollColliderKind.Capsule, 0.25f, 1.5f);
        AddJoint("Middle Spine", middleSpine, "Pelvis", worldRight, worldForward, -20f, 20f, 10f, RagdollColliderKind.None, 1f, 2.5f);
        AddMirroredJoint("Arm", leftArm, rightArm, "Middle Spine", worldUp, worldForward, -70f, 10f, 50f, RagdollColliderKind.Capsule, 0.25f, 1f);
        AddMirroredJoint("Elbow", leftElbow, rightElbow, "Arm", worldForward, worldUp, -90f, 0f, 0f, RagdollColliderKind.Capsule, 0.2f, 1f);
        AddJoint("Head", head, "Middle Spine", worldRight, worldForward, -40f, 25f, 25f, RagdollColliderKind.None, 1f, 1f);
    }

    private void AddMirroredJoint(string name, Transform? leftAnchor, Transform? rightAnchor, string parent, Vector3 twistAxis, Vector3 swingAxis,
        float minLimit, float maxLimit, float swingLimit, RagdollColliderKind collider, float radiusScale, float density)
    {
        AddJoint("Left " + name, leftAnchor, parent, twistAxis, swingAxis, minLimit, maxLimit, swingLimit, collider, radiusScale, density);
        AddJoint("Right " + name, rightAnchor, parent, twistAxis, swingAxis, minLimit, maxLimit, swingLimit, collider, radiusScale, density);
    }

    private void AddJoint(string name, Transform? anchor, string parent, Vector3 twistAxis, Vector3 swingAxis,
        float minLimit, float maxLimit, float swingLimit, RagdollColliderKind collider, float radiusScale, float density)
    {
        var bone = new RagdollBone
        {
            name = name,
            anchor = anchor,
            axis = twistAxis,
            normalAxis = swingAxis,
            minLimit = minLimit,
            maxLimit = maxLimit,
            swingLimit = swingLimit,
            colliderType = collider,
            radiusScale = radiusScale,
            density = density,
        };
        bone.parent = FindBoneEntry(parent)
            ?? (name.StartsWith("Left", StringComparison.Ordinal) ? FindBoneEntry("Left " + parent)
            : name.StartsWith("Right", StringComparison.Ordinal) ? FindBoneEntry("Right " + parent) : null);
        bone.parent?.children.Add(bone);
        bones.Add(bone);
    }

    private RagdollBone? FindBoneEntry(string name) => bones.FirstOrDefault(b => b.name == name);

    // Worked out from this model for the next one: the first model in a run is prepared with the unit axes.
    private void CalculateAxes()
    {
        if (head != null && pelvis != null)
            up = DirectionAxis(InverseTransformPoint(pelvis, head.Position));
        if (rightElbow != null && pelvis != null)
        {
            var elbow = InverseTransformPoint(pelvis, rightElbow.Position);
            var along = up.Length() < 0.00001f ? Vector3.Zero : Vector3.Dot(elbow, Vector3.Normalize(up)) * Vector3.Normalize(up);
            right = DirectionAxis(elbow - along);
        }

        forward = Vector3.Cross(right, up);
    }
}
