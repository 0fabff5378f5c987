/*
 * Exercises the ragdoll builder, which hangs rigidbodies, colliders and character joints on the
 * bones of a humanoid, scales their masses to a profile's total and leaves them switched off.
 * Tests of masses, physics or rebuilding use a primitive character; those of bone lookup, axes and
 * elbow shapes use a bare skeleton whose bone positions are written out, so that results can be
 * worked out by hand. Each test builds into the scene of its own headless host and, where motion
 * matters, steps that host. The helpers at the end find bones by name, so they depend on how the
 * figure at hand names them.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Humanoid;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;
using NPCBehaviorSystem.NPC_Ragdolls;
using UI.Animation;

namespace Game.Tests.Npc.Ragdolls;

public sealed class NPCRagdollBuilderTests
{
    // The standard names double as the bone names of the bare skeletons below.
    private static readonly RagdollProfile sameNames = new()
    {
        boneNames = [.. RagdollProfile.StandardBoneNames.Select(n => new RagdollBoneNamePair { key = n, value = n })],
        totalMass = 20f,
    };

    /// <summary>
    /// The parts form a tree in which each body but the hips hangs from another by one joint, hence
    /// 11 bodies and 10 joints. Eight capsules, one sphere and two boxes make one collider per
    /// body. With the total fixed at 20 the factor is 20 / 16 = 1.25, so the hips weigh 2.5 x 1.25
    /// = 3.125 and a lower leg 1.5 x 1.25 = 1.875.
    /// </summary>
    [Fact]
    public void AFigureGetsTheWholeSetWithMassesScaledToTheTotal()
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "Figure", CharacterLook.Townsperson);
        var builder = new NPCRagdollBuilder(WithMass(RagdollProfile.Load(), 20f));

        Assert.True(builder.Build(figure));

        var ragdoll = figure.GetComponent<RagdollController>()!;
        Assert.Equal(11, ragdoll.Rigidbodies.Count);
        Assert.Equal(10, ragdoll.Joints.Count);
        Assert.Equal(8, ragdoll.Colliders.OfType<CapsuleCollider>().Count());
        Assert.Equal(nameof(HumanBone.Head), Assert.Single(ragdoll.Colliders.OfType<SphereCollider>()).SceneObject.Name);
        Assert.Equal([nameof(HumanBone.Hips), nameof(HumanBone.Chest)], ragdoll.Colliders.OfType<BoxCollider>().Select(b => b.SceneObject.Name));
        // The 3 is a number of decimal places; the fall test below passes a float instead, which
        // xUnit takes as a tolerance.
        Assert.Equal(20f, ragdoll.Rigidbodies.Sum(b => b.Mass), 3);
        // The densities add up to 16, so each is scaled by 1.25.
        Assert.Equal(2.5f * 1.25f, MassOf(figure, HumanBone.Hips), 4);
        Assert.Equal(1.5f * 1.25f, MassOf(figure, HumanBone.LeftLowerLeg), 4);
        Assert.Equal(1f * 1.25f, MassOf(figure, HumanBone.Head), 4);
        // The root's sum takes in the whole tree under it, so it must show the scaled total of 20
        // and not the 16 from before scaling.
        Assert.Equal(20f, builder.rootBone!.summedMass, 3);
    }

    /// <summary>
    /// Runs in two stages. For half a second the parts are still off, which shows that building
    /// alone changes nothing in how the figure stands; then the ragdoll goes live and has four
    /// seconds to fall and settle before the heights and bone distances are read.
    /// </summary>
    [Fact]
    public void SwitchedOnTheFigureFallsLimpOntoTheFloorInOnePiece()
    {
        using var host = HeadlessHost.Create();
        Floor(host);
        var figure = PrimitiveCharacter.Build(host.Scene, "Figure", CharacterLook.Footballer);
        new NPCRagdollBuilder(RagdollProfile.Load()).Build(figure);
        var ragdoll = figure.GetComponent<RagdollController>()!;
        host.RunFor(0.5f);
        Assert.All(ragdoll.Rigidbodies, b => Assert.True(b.IsKinematic)); // built off: the figure stands as animated
        Assert.All(ragdoll.Colliders, c => Assert.False(c.Enabled));
        // Measured while the figure still stands, as the length the hip and knee must keep after
        // the fall.
        float thigh = Distance(figure, HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg);

        // The animator goes off before the bodies go live, so that the pose is left to the physics
        // alone.
        figure.GetComponent<Animator>()!.Enabled = false;
        ragdoll.SetRagdollActive(true);
        // The push has to follow the switch: until then the bodies are kinematic, and an impulse
        // does not move a kinematic body. It acts along -Z and topples the figure instead of
        // letting it sink on the spot.
        Bone(figure, HumanBone.Chest).SceneObject.GetComponent<Rigidbody>()!.AddImpulse(new Vector3(0, 0, -40f));
        host.RunFor(4f);

        Assert.InRange(Bone(figure, HumanBone.Head).Position.Y, -0.05f, 0.5f); // down on the floor, not through it
        Assert.InRange(Bone(figure, HumanBone.Hips).Position.Y, -0.05f, 0.5f);
        Assert.Equal(thigh, Distance(figure, HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg), 0.05f); // the joints held
        Assert.InRange(Distance(figure, HumanBone.Hips, HumanBone.Head), 0.5f, 0.9f);
    }

    /// <summary>
    /// There is no floor here, so the figure falls freely and gravity adds speed along Y only.
    /// Sideways speed along X must therefore come from colliders pushing each other apart. The
    /// ragdoll is switched off and on first, because whatever keeps overlapping limbs from
    /// colliding has to survive that.
    /// </summary>
    [Fact]
    public void TheLimbsDoNotPushEachOtherApartWhereTheyOverlap()
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "Figure", CharacterLook.Townsperson);
        new NPCRagdollBuilder(RagdollProfile.Load()).Build(figure);
        var ragdoll = figure.GetComponent<RagdollController>()!;
        host.Step();
        ragdoll.SetRagdollActive(false); // off and on again: the overlap must still be let be
        host.Step();

        ragdoll.SetRagdollActive(true);
        float fastest = 0f;
        for (int i = 0; i < 10; i++)
        {
            host.Step();
            // Keeps the peak over ten frames and all bodies, since a push at the first contact
            // could have faded by the last frame.
            fastest = MathF.Max(fastest, ragdoll.Rigidbodies.Max(b => MathF.Abs(b.Velocity.X)));
        }

        // Falling straight down, nothing gives the limbs a sideways push but the thighs' overlap.
        Assert.True(fastest < 0.2f, $"a limb moved sideways at {fastest} m/s");
    }

    /// <summary>
    /// The forearm has no hand below it to measure, so its capsule takes the length and direction
    /// of the upper arm. For the first row the elbow lies 0.3 below the arm: axis 1 (Y), height
    /// 0.3, radius 0.3 x 0.2 = 0.06, centre (0, -0.15, 0). The second row gives the same sizes on
    /// axis 0 (X), centred at (0.15, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(0f, -0.3f, 1, -0.3f)] // the arm hangs down: the forearm's capsule goes on down
    [InlineData(0.3f, 0f, 0, 0.3f)] // the arm held out: it goes on out to the side
    public void AnElbowWithNothingBelowGetsACapsuleAsLongAsTheArmPointingAway(float dx, float dy, int direction, float distance)
    {
        using var host = HeadlessHost.Create();
        var skeleton = Skeleton(host, "Figure", Quaternion.Identity, new Vector3(dx, dy, 0));

        Assert.True(new NPCRagdollBuilder(sameNames).Build(skeleton));

        // The right side is read because its offset is used as given; on the left the X part is
        // mirrored and the sign of the distance would flip.
        var capsule = skeleton.Transform.FindRecursive("Right Elbow")!.SceneObject.GetComponent<CapsuleCollider>()!;
        Assert.Equal(direction, capsule.Direction);
        Assert.Equal(MathF.Abs(distance), capsule.Height, 4);
        Assert.Equal(MathF.Abs(distance) * 0.2f, capsule.Radius, 4);
        var centre = Vector3.Zero;
        // The capsule starts at the elbow and runs the signed distance along its axis, so its
        // centre lies halfway, and the sign tells which way it points.
        centre[direction] = distance / 2f;
        Assert.Equal(0f, Vector3.Distance(centre, capsule.Center), 4);
    }

    /// <summary>
    /// Axes worked out from one target carry over to the next, so the order of the targets matters.
    /// The skeletons "after" and "alone" are alike, and their arm joints differ only because one is
    /// built behind a model that lies down and the other starts from the unit axes.
    /// </summary>
    [Fact]
    public void TheSecondTargetIsPreparedWithTheAxesOfTheFirst()
    {
        using var host = HeadlessHost.Create();
        // Modelled lying down: in its pelvis's space the head is along +Z.
        var lying = Skeleton(host, "Lying", Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f), new Vector3(0, -0.3f, 0));
        var after = Skeleton(host, "After", Quaternion.Identity, new Vector3(0, -0.3f, 0));
        var alone = Skeleton(host, "Alone", Quaternion.Identity, new Vector3(0, -0.3f, 0));

        var pair = new NPCRagdollBuilder(sameNames) { targets = [lying, after] };
        pair.Build();
        new NPCRagdollBuilder(sameNames) { targets = [alone] }.Build();

        Assert.Equal(Vector3.UnitY, pair.up); // worked out again from the last model, for a next one
        Assert.Equal(Vector3.UnitY, ArmJoint(alone).Axis); // the unit axes: the arm twists about up
        Assert.Equal(Vector3.UnitZ, ArmJoint(after).Axis); // the first model's up is +Z
        // The models face world +Z, and in the space of the lying pelvis, turned by -90 degrees
        // about X, that direction reads as -Y.
        Assert.Equal(-Vector3.UnitY, ArmJoint(after).SwingAxis);
    }

    /// <summary>
    /// A bone is looked up under the name the profile maps it to. A name found nowhere and an empty
    /// name give different warnings, and either one stops the build if the bone was to carry a
    /// part. Refusal is all or nothing: a missing shin leaves 0 bodies and 0 joints, not the ten
    /// bodies that could still have been placed.
    /// </summary>
    [Theory]
    [InlineData("Left Knee", "Shin", false, "Could not find bone with name 'Shin' in NPC 'Figure'")]
    [InlineData("Head", "", false, "Cannot find bone: NPC is null or reference name is empty")]
    [InlineData("Left Foot", "Shoe", true, "Could not find bone with name 'Shoe' in NPC 'Figure'")] // the feet carry nothing: built all the same
    public void AMissingBoneIsLoggedAndAFigureMissingAPartBearerGetsNoRagdoll(string standard, string mappedTo, bool built, string warning)
    {
        using var host = HeadlessHost.Create();
        var skeleton = Skeleton(host, "Figure", Quaternion.Identity, new Vector3(0, -0.3f, 0));
        // A copy of the shared profile with one mapping changed; the static profile itself must
        // stay as it is for the other tests.
        var profile = new RagdollProfile
        {
            boneNames = [.. sameNames.boneNames.Select(p => new RagdollBoneNamePair { key = p.key, value = p.key == standard ? mappedTo : p.value })],
            totalMass = 20f,
        };

        Assert.Equal(built, new NPCRagdollBuilder(profile).Build(skeleton));

        Assert.Contains(host.LogLines.Lines, l => l.Message == warning);
        Assert.Equal(built ? 11 : 0, skeleton.GetComponentsInChildren<Rigidbody>().Count);
        Assert.Equal(built ? 10 : 0, skeleton.GetComponentsInChildren<CharacterJoint>().Count);
    }

    /// <summary>
    /// A second build must leave one set of parts, not two. Inactive objects are counted too, so
    /// leftovers cannot hide on them, and the host steps after each build so that both sets have
    /// been through the simulation.
    /// </summary>
    [Fact]
    public void BuildingAgainReplacesTheParts()
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "Figure", CharacterLook.Townsperson);
        var builder = new NPCRagdollBuilder(RagdollProfile.Load());
        builder.Build(figure);
        host.Step();

        builder.Build(figure);
        host.Step();

        var ragdoll = figure.GetComponent<RagdollController>()!;
        Assert.Equal(11, figure.GetComponentsInChildren<Rigidbody>(true).Count);
        Assert.Equal(10, figure.GetComponentsInChildren<CharacterJoint>(true).Count);
        Assert.Equal(11, figure.GetComponentsInChildren<Collider>(true).Count);
        Assert.Equal(figure.GetComponentsInChildren<Collider>(true), ragdoll.Colliders);
        // A joint could still point at a body of the first build, which the counts above would not
        // show. Asking the linked body's own object for its current body exposes that.
        Assert.All(ragdoll.Joints, j => Assert.Same(j.ConnectedBody, j.ConnectedBody!.SceneObject.GetComponent<Rigidbody>()));

        ragdoll.RemoveParts();
        // No step lies between the removal and these checks, so the parts must be gone as soon as
        // the call returns.
        Assert.Empty(figure.GetComponentsInChildren<Rigidbody>(true));
        Assert.Empty(figure.GetComponentsInChildren<Collider>(true));
        Assert.Empty(ragdoll.Colliders);
    }

    /// <summary>
    /// Both calls work on what the targets already carry, so the ragdolls are built first. The flag
    /// for adjusting gates the other two, and multiplying is preferred when both are set: a radius
    /// r ends as 2r, r / 2 or r.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 2f)] // multiplied
    [InlineData(true, false, true, 0.5f)] // divided
    [InlineData(true, true, true, 2f)] // both asked: multiplying wins
    [InlineData(false, true, false, 1f)] // not adjusting: left alone
    public void CapsuleRadiiAndMaterialReachEveryCapsuleOfEveryTarget(bool adjust, bool multiply, bool divide, float factor)
    {
        using var host = HeadlessHost.Create();
        SceneObject[] figures = [PrimitiveCharacter.Build(host.Scene, "One", CharacterLook.Townsperson), PrimitiveCharacter.Build(host.Scene, "Two", CharacterLook.Footballer)];
        var builder = new NPCRagdollBuilder(RagdollProfile.Load()) { targets = [.. figures] };
        builder.Build();
        // The list is made at once on purpose: a lazy query would read the radii after the scaling
        // and compare them with themselves.
        var before = figures.SelectMany(f => f.GetComponentsInChildren<CapsuleCollider>(true)).Select(c => c.Radius).ToList();
        builder.adjustRadii = adjust;
        builder.multiplyRadii = multiply;
        builder.divideRadii = divide;
        builder.physicsMaterial = new PhysicsMaterial(0.6f, 0.1f);

        builder.ScaleCapsuleRadii();
        builder.ApplyPhysicsMaterial();

        var capsules = figures.SelectMany(f => f.GetComponentsInChildren<CapsuleCollider>(true)).ToList();
        Assert.Equal(16, capsules.Count);
        // An exact comparison of floats works here because doubling and halving lose no bits.
        Assert.Equal(before.Select(r => r * factor), capsules.Select(c => c.Radius));
        Assert.All(capsules, c => Assert.Same(builder.physicsMaterial, c.Material));
        // The material is meant for capsules only; the boxes of hips and chest keep none.
        Assert.All(figures.SelectMany(f => f.GetComponentsInChildren<BoxCollider>(true)), b => Assert.Null(b.Material));
    }

    /// <summary>
    /// Builds a new profile around the same bone names, so the loaded one keeps its own total mass.
    /// </summary>
    private static RagdollProfile WithMass(RagdollProfile? profile, float totalMass)
    {
        Assert.NotNull(profile);
        return new RagdollProfile { boneNames = profile.boneNames, totalMass = totalMass };
    }

    /// <summary>
    /// Works for primitive characters, whose bones bear the names of the enum. The bare skeletons
    /// use the standard names instead, which is why their joints are looked up by a literal name.
    /// </summary>
    private static Transform Bone(SceneObject figure, HumanBone bone) => figure.Transform.FindRecursive(bone.ToString())!;

    private static float MassOf(SceneObject figure, HumanBone bone) => Bone(figure, bone).SceneObject.GetComponent<Rigidbody>()!.Mass;

    private static float Distance(SceneObject figure, HumanBone a, HumanBone b) => Vector3.Distance(Bone(figure, a).Position, Bone(figure, b).Position);

    private static CharacterJoint ArmJoint(SceneObject skeleton) => skeleton.Transform.FindRecursive("Left Arm")!.SceneObject.GetComponent<CharacterJoint>()!;

    private static void Floor(HeadlessHost host)
    {
        var floor = new SceneObject("Floor", host.Scene);
        // The box is 1 high and centred at -0.5, so its top lies at height 0, where the figures
        // stand.
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent(new BoxCollider { Size = new Vector3(20, 1, 20) });
    }

    // A bare humanoid of empty objects named by the standard names, standing at the origin facing +Z; the pelvis is
    // turned by pelvisTurn with every bone kept where it stands; each elbow sits at elbowOffset from its arm (mirrored).
    private static SceneObject Skeleton(HeadlessHost host, string name, Quaternion pelvisTurn, Vector3 elbowOffset)
    {
        var root = new SceneObject(name, host.Scene);
        Transform Add(string bone, Transform parent, Vector3 at)
        {
            var obj = new SceneObject(bone, parent);
            obj.Transform.Position = at;
            return obj.Transform;
        }

        var pelvis = Add("Pelvis", root.Transform, new Vector3(0, 1f, 0));
        // The turn comes before any child is added. Children are then placed by world position and
        // stay upright in the world; turned afterwards, the pelvis would swing them all round with
        // it.
        pelvis.Rotation = pelvisTurn;
        var spine = Add("Middle Spine", pelvis, new Vector3(0, 1.3f, 0));
        Add("Head", spine, new Vector3(0, 1.6f, 0));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            string prefix = side < 0 ? "Left " : "Right ";
            var hips = Add(prefix + "Hips", pelvis, new Vector3(side * 0.1f, 0.95f, 0));
            var knee = Add(prefix + "Knee", hips, new Vector3(side * 0.1f, 0.5f, 0));
            Add(prefix + "Foot", knee, new Vector3(side * 0.1f, 0.08f, 0));
            var arm = Add(prefix + "Arm", spine, new Vector3(side * 0.2f, 1.45f, 0));
            // Only X is mirrored. With an offset of (0.3, 0, 0) the elbows land at x = -0.5 and x
            // = 0.5, both at height 1.45. Nothing is hung below them, which is the case the
            // capsule test relies on.
            Add(prefix + "Elbow", arm, arm.Position + new Vector3(side * elbowOffset.X, elbowOffset.Y, elbowOffset.Z));
        }

        return root;
    }
}
