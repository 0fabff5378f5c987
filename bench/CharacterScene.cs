/*
 * Builds the figure scenes that the character benchmarks time and photograph. Stage supplies
 * camera, light and ground; Showcase calls it itself, while Crowd adds only figures and leaves the
 * staging to its caller. Both make their figures through Figure, then use Of to reach the animator
 * that plays clips or is switched off. The random generators have fixed seeds, so looks and
 * placement do not vary between runs.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Humanoid;
using Engine.Animation.Ik;
using Engine.Rendering;
using Engine.Scenes;

namespace Bench;

/// <summary>Scenes of primitive figures: a showcase of one figure per kind of move, and a crowd for timing.</summary>
internal static class CharacterScene
{
    /// <summary>
    /// Yaw and pitch of the sun are in radians, about 29 and 54 degrees. The ground's size is
    /// applied to x and z only.
    /// </summary>
    public static void Stage(Scene scene, Vector3 eye, Vector3 lookAt, float groundSize)
    {
        var camera = new SceneObject("Camera", scene);
        camera.Transform.LocalPosition = eye;
        camera.AddComponent(new Camera { FieldOfView = 45f, Background = new Colour(150, 190, 225) }).LookAt(lookAt);
        var sun = new SceneObject("Sun", scene);
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.95f, 0f);
        sun.AddComponent(new DirectionalLight { Ambient = 0.45f });
        Shape(scene, "Grass", Primitive.Plane, Vector3.Zero, new Vector3(groundSize, 1f, groundSize), new Colour(76, 140, 70));
    }

    /// <summary>Six figures in a row, each doing one thing, seen from the front; the walker is mid-stride at 1.25 s.</summary>
    public static void Showcase(Scene scene)
    {
        Stage(scene, new Vector3(0f, 1.45f, 6.3f), new Vector3(0f, 0.9f, 0f), 40f);
        // One generator serves the runner, kicker, waver and looker in that order, so adding or
        // moving a random look changes the figures after it.
        var random = new Random(7);

        var walker = Figure(scene, "Walker", new Vector3(-3.75f, 0f, 0f), 90f, CharacterLook.Footballer);
        var (walk, walking, _) = HumanoidClips.Locomotion();
        walk.Parameter = 2f;
        walking.Parameter = Vector2.UnitY;
        Of(walker).BaseLayer.Play(walk);

        var runner = Figure(scene, "Runner", new Vector3(-2.25f, 0f, -0.6f), 90f, CharacterLook.Random(random) with { Height = 1.75f });
        var (run, _, _) = HumanoidClips.Locomotion();
        run.Parameter = 5.335f;
        // Starts a tenth of the way into the cycle instead of at its beginning.
        Of(runner).BaseLayer.Play(run).NormalizedTime = 0.1f;

        var kicker = Figure(scene, "Kicker", new Vector3(-0.75f, 0f, 0.2f), 60f, CharacterLook.Random(random));
        Shape(scene, "Ball", Primitive.Sphere, new Vector3(-0.45f, 0.11f, 0.55f), new Vector3(0.22f), Colour.White);
        Repeat(Of(kicker).BaseLayer, HumanoidClips.Kick, 0.1f);

        // The height of 0.21 is half the bench's 0.42, which rests a cube centred on its position
        // on the ground; the ball's 0.11 is half of 0.22 for the same reason.
        Shape(scene, "Bench", Primitive.Cube, new Vector3(0.85f, 0.21f, -0.25f), new Vector3(1.1f, 0.42f, 0.45f), new Colour(120, 85, 55));
        var sitter = Figure(scene, "Sitter", new Vector3(0.85f, 0f, -0.1f), 0f, CharacterLook.Townsperson);
        Of(sitter).BaseLayer.Play(HumanoidClips.Get("SitTalk"));

        var waver = Figure(scene, "Waver", new Vector3(2.25f, 0f, 0f), -10f, CharacterLook.Random(random) with { Height = 1.7f });
        var body = Of(waver);
        body.BaseLayer.Play(HumanoidClips.Idle);
        var arm = body.GetLayer(1);
        // The mask limits this layer to the right arm and head, so the wave plays there while the
        // idle clip on the base layer keeps the rest of the body.
        arm.Mask = AvatarMask.RightArm | AvatarMask.Head;
        Repeat(arm, HumanoidClips.Wave, 0.35f);

        var looker = Figure(scene, "Looker", new Vector3(3.7f, 0f, -0.3f), -60f, CharacterLook.Random(random));
        Of(looker).BaseLayer.Play(HumanoidClips.Get("DumbbellCurl"));
        // This is the same point as the camera's position above, so the figure looks into the lens
        // though its body is turned 60 degrees aside. Move both together.
        LookAt(looker, new Vector3(0f, 1.45f, 6.3f));
    }

    /// <summary>A crowd of <paramref name="count"/> figures on a grid, each walking or running about with gestures on an upper-body layer; every other one looks at the camera.</summary>
    public static void Crowd(Scene scene, int count, bool animated)
    {
        var random = new Random(11);
        // The smallest square grid that holds the count: 100 gives 10 a side, 101 gives 11. A
        // count of zero gives a side of zero, but the loop that divides by it then never runs.
        int side = (int)MathF.Ceiling(MathF.Sqrt(count));
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(((i % side) - (side / 2f)) * 2f, 0f, -(i / side) * 2f);
            var figure = Figure(scene, $"Figure{i}", at, random.Next(360), CharacterLook.Random(random));
            figure.AddComponent(new Wanderer { Seed = i });
            // Even indices get the look-at rig, so 50 of 100 figures carry it. The point is fixed
            // here and does not follow the camera given to Stage.
            if (i % 2 == 0)
                LookAt(figure, new Vector3(0f, 6f, 12f));
            // Only the animator is switched; the wanderer and the look-at rig are added either
            // way, so that a still crowd and a posed one hold the same objects and can be
            // compared.
            Of(figure).Enabled = animated;
        }
    }

    public static SceneObject Figure(Scene scene, string name, Vector3 at, float facingDegrees, CharacterLook look)
    {
        var figure = PrimitiveCharacter.Build(scene, name, look);
        figure.Transform.LocalPosition = at;
        figure.Transform.LocalRotation = PoseMath.Turn(facingDegrees);
        return figure;
    }

    private static Animator Of(SceneObject figure) => figure.GetComponent<Animator>()!; // every built figure has one

    private static void LookAt(SceneObject figure, Vector3 point)
    {
        // The target is an object of its own in the scene, not part of the figure, so it keeps its
        // place when the figure moves or turns.
        var target = new SceneObject("LookTarget", figure.Scene);
        target.Transform.Position = point;
        var look = target.AddComponent(new IkLookTarget { BodyWeight = 0.2f, HeadWeight = 0.8f });
        figure.AddComponent(new IkRig { Active = true, LookTarget = look });
    }

    // Plays a one-off clip again each time it ends.
    private static void Repeat(AnimatorLayer layer, AnimationClip clip, float startAt)
    {
        // Hooks itself to the state of each replay, which keeps the clip going round after round.
        // Only the first play is moved to startAt, a fraction of the clip's length; replays are
        // not.
        void Again() => layer.Play(clip).Events.OnEnd = Again;
        var state = layer.Play(clip);
        state.NormalizedTime = startAt;
        state.Events.OnEnd = Again;
    }

    /// <summary>
    /// The size goes straight into the object's scale, so it multiplies the primitive's own
    /// dimensions.
    /// </summary>
    private static void Shape(Scene scene, string name, Primitive mesh, Vector3 at, Vector3 size, Colour colour)
    {
        var obj = new SceneObject(name, scene);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalScale = size;
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Colour = colour });
    }
}
