/*
 * Checks the PoseMath turns, the ready-made HumanoidClips and the figure PrimitiveCharacter
 * builds, in a space where Y is up, +Z is forward and +X is right. The ground tests sample a clip
 * at a phase into a HumanPose, apply it to the figure's HumanRig and measure the meshes in world
 * space. Lowest and Highest do that measuring through Extent, with the ground at height 0. The
 * stride test plays the locomotion through the figure's Animator instead and lets the host run.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Humanoid;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Animation;

public sealed class HumanoidTests
{
    /// <summary>
    /// The text is also the key of the switch in the test, whose default arm is Turn, so a new row
    /// needs an arm of its own unless it is about Turn.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Turns => new()
    {
        { "forward swings a hanging limb to the front", -Vector3.UnitY, Vector3.UnitZ },
        { "to the right swings it to +X", -Vector3.UnitY, Vector3.UnitX },
        { "a knee bend takes the shin back", -Vector3.UnitY, -Vector3.UnitZ },
        { "a lean takes an upright bone forward", Vector3.UnitY, Vector3.UnitZ },
        { "a tilt takes it to the right", Vector3.UnitY, Vector3.UnitX },
        { "a turn takes the front to the right", Vector3.UnitZ, Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void ClipTurnsGoTheWayTheirNamesSay(string turn, Vector3 from, Vector3 to)
    {
        var rotation = turn switch
        {
            "forward swings a hanging limb to the front" => PoseMath.Forward(90f),
            "to the right swings it to +X" => PoseMath.ToRight(90f),
            "a knee bend takes the shin back" => PoseMath.Bend(90f),
            "a lean takes an upright bone forward" => PoseMath.Lean(90f),
            "a tilt takes it to the right" => PoseMath.Tilt(90f),
            _ => PoseMath.Turn(90f),
        };

        Assert.True(Vector3.Distance(to, Vector3.Transform(from, rotation)) < 1e-5f, turn);
    }

    /// <summary>
    /// Taken from the clip table itself, so a clip added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> ClipNames => [.. HumanoidClips.All.Keys];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void EveryClipGivesAWholePoseThroughoutWithTheFiguresFeetAboveTheGround(string name)
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "figure", CharacterLook.Footballer);
        var pose = new HumanPose();
        var clip = HumanoidClips.Get(name);
        for (float phase = 0f; phase <= 1f; phase += 0.05f)
        {
            // Every rotation must stay a unit quaternion to within 0.0001; a NaN fails that
            // comparison too.
            clip.Sample(phase, pose);
            foreach (var bone in HumanBones.All)
                Assert.True(MathF.Abs(pose[bone].Length() - 1f) < 1e-4f && float.IsFinite(pose[bone].W), $"{name} at {phase}: {bone} is {pose[bone]}");
            figure.GetComponent<HumanRig>()!.ApplyPose(pose);
            // In motion a foot may dip up to 6 cm; the poses picked in the next test are held to
            // the ground much more closely.
            Assert.True(Lowest(figure) > -0.06f, $"{name} at {phase}: the figure reaches {Lowest(figure)} below the ground");
        }
    }

    [Theory]
    [InlineData("Idle", 0f)]
    [InlineData("Walk", 0.25f)] // feet furthest apart
    [InlineData("Walk", 0.5f)]  // feet passing
    [InlineData("Sit", 0f)]
    [InlineData("Kick", 0.45f)] // the kicking foot off the ground, the other on it
    public void TheFiguresLowestPointStaysOnTheGround(string clip, float phase)
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "figure", CharacterLook.Footballer);
        var pose = new HumanPose();

        HumanoidClips.Get(clip).Sample(phase, pose);
        figure.GetComponent<HumanRig>()!.ApplyPose(pose);

        // Both sides are rounded to two decimals, so the lowest point may be off by about half a
        // centimetre.
        Assert.Equal(0f, Lowest(figure), 2);
    }

    [Fact]
    public void MidStrideTheWalkersFeetAreApartAlongTheWayItWalks()
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "figure", CharacterLook.Footballer);
        var (locomotion, walking, _) = HumanoidClips.Locomotion();
        locomotion.Parameter = 2f;
        walking.Parameter = new Vector2(1f, 0f); // to the right
        figure.GetComponent<Animator>()!.BaseLayer.Play(locomotion);
        var rig = figure.GetComponent<HumanRig>()!;

        host.RunFor(0.26f); // a quarter of the one-second stride: the feet furthest apart

        // The figure walks to the right, so the stride is measured along X.
        float apart = MathF.Abs(rig.Bone(HumanBone.RightFoot)!.Position.X - rig.Bone(HumanBone.LeftFoot)!.Position.X);
        Assert.True(apart > 0.45f, $"the feet are {apart} m apart");
    }

    [Fact]
    public void AFigureIsItsHeightAndCarriesItsSockets()
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "figure", CharacterLook.Footballer with { Height = 1.62f });

        // Rounded to one decimal, so anything from about 1.55 to 1.65 passes.
        Assert.Equal(1.62f, Highest(figure), 1);
        Assert.True(figure.GetComponent<HumanRig>()!.IsComplete);
        foreach (var socket in (string[])["RightHandSocket", "LeftHandSocket", "HeadAnchor"])
            Assert.NotNull(figure.Transform.FindRecursive(socket));
    }

    /// <summary>
    /// Min throws on an empty sequence, so the figure needs at least one mesh; the same holds for
    /// Max below.
    /// </summary>
    private static float Lowest(SceneObject figure) => figure.GetComponentsInChildren<MeshRenderer>().Min(m => Extent(m).Bottom);

    private static float Highest(SceneObject figure) => figure.GetComponentsInChildren<MeshRenderer>().Max(m => Extent(m).Top);

    // How low and high a mesh reaches in world space: a box by its corners, a sphere or a capsule's end by its round.
    private static (float Bottom, float Top) Extent(MeshRenderer mesh)
    {
        var world = mesh.Transform.LocalToWorld;
        if (mesh.Mesh is Primitive.Cube or Primitive.Cylinder or Primitive.Plane)
        {
            // The three low bits of i pick the corner: 5 is binary 101 and gives (0.5, -0.5, 0.5).
            // All eight are needed, since a rotated box may have any corner lowest.
            var ys = Enumerable.Range(0, 8).Select(i => Vector3.Transform(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f), world).Y).ToList();
            return (ys.Min(), ys.Max());
        }

        // A unit sphere's reach along world Y through the matrix is half the length of the matrix's Y column.
        float round = 0.5f * MathF.Sqrt((world.M12 * world.M12) + (world.M22 * world.M22) + (world.M32 * world.M32));
        // A capsule's round ends are centred half a unit up and down its own Y axis, so unscaled
        // and upright it reaches from -1 to 1. For a sphere both centres coincide and it reaches
        // from -0.5 to 0.5.
        float end = mesh.Mesh == Primitive.Capsule ? 0.5f : 0f;
        float a = Vector3.Transform(new Vector3(0f, end, 0f), world).Y, b = Vector3.Transform(new Vector3(0f, -end, 0f), world).Y;
        // A turned limb may have either end lower, hence the minimum and maximum of the two.
        return (MathF.Min(a, b) - round, MathF.Max(a, b) + round);
    }
}
