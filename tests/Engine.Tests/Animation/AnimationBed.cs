using System.Numerics;
using Engine.Animation;
using Engine.Animation.Humanoid;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Animation;

/// <summary>A headless host with an animator on an object of its own, a journal, and clips that turn one bone by a known angle.</summary>
internal sealed class AnimationBed : IDisposable
{
    public AnimationBed()
    {
        Host = HeadlessHost.Create();
        Figure = new SceneObject("figure", Host.Scene);
        Animator = Figure.AddComponent(new Animator());
    }

    public HeadlessHost Host { get; }

    public SceneObject Figure { get; }

    public Animator Animator { get; }

    public List<string> Journal { get; } = [];

    public Action Note(string entry) => () => Journal.Add(entry);

    /// <summary>A clip that holds <paramref name="bone"/> turned forward by <paramref name="degrees"/> the whole time.</summary>
    public static AnimationClip Hold(string name, HumanBone bone, float degrees, float length = 1f, bool loop = false) =>
        new(name, length, loop, (_, pose) => pose[bone] = PoseMath.Forward(degrees));

    /// <summary>A clip that turns <paramref name="bone"/> forward by 90° times its phase.</summary>
    public static AnimationClip Sweep(string name, HumanBone bone, float length = 1f, bool loop = false) =>
        new(name, length, loop, (phase, pose) => pose[bone] = PoseMath.Forward(90f * phase));

    /// <summary>How far forward <paramref name="bone"/> is turned in <paramref name="pose"/>, in degrees.</summary>
    public static float ForwardDegrees(HumanPose pose, HumanBone bone)
    {
        var hanging = Vector3.Transform(-Vector3.UnitY, pose[bone]);
        return MathF.Atan2(hanging.Z, -hanging.Y) * 180f / MathF.PI;
    }

    public void Seconds(float seconds) => Host.RunFor(seconds);

    public void Dispose() => Host.Dispose();
}
