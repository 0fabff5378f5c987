/*
 * Builds the figure that the animation tests share: a headless host, a small animation library, an
 * optional pool service, and a primitive character with an initialised action player. The order in
 * the constructor matters, since the library is registered as a resource before the pool
 * initialises, and the pool as a service before the player does. Tests act through Player, move
 * time on with Host, and read the results from SlotWeights and Journal. Disposing the bed disposes
 * the host.
 */
using Engine.Animation;
using Engine.Animation.Humanoid;
using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;
using Managers;
using UI.Animation;

namespace Game.Tests.UI.Animation;

/// <summary>A figure with an initialised action player over a small library: one whole-body clip and partial-body ones on known slots.</summary>
internal sealed class ActionBed : IDisposable
{
    public const float GestureSeconds = 1f;
    public const float PoseSeconds = 2f;

    /// <summary>
    /// Pass false to leave out the pool service; Pool is then null and the player has nowhere to
    /// find its clips.
    /// </summary>
    public ActionBed(bool withPool = true)
    {
        Host = HeadlessHost.Create();
        Resources.Register(AnimationLibrary.ResourcePath, new AnimationLibrary
        {
            categories =
            [
                new AnimationCategory
                {
                    // Entry names and clip names differ on purpose of lookup: play calls take
                    // "TwoSlots", while the state on the slot is named "gesture". TwoSlots and Nod
                    // share slot 5, so one can replace the other there; Arms uses slots 3 and 4
                    // and overlaps neither.
                    name = "Test",
                    entries =
                    [
                        Entry("Pose", Clip("pose", PoseSeconds), partial: false),
                        Entry("TwoSlots", Clip("gesture", GestureSeconds), partial: true, 2, 5),
                        Entry("Nod", Clip("nod", 0.5f), partial: true, 5),
                        Entry("Arms", Clip("arms", GestureSeconds), partial: true, 3, 4),
                    ],
                },
                new AnimationCategory { name = "Shipped", entries = [new AnimationEntry { name = "Idle", clipName = "Idle" }] },
            ],
        });
        if (withPool)
        {
            Pool = new AnimationPoolManager();
            Pool.Initialize();
            ServiceLocator.Register<IAnimationPoolManager>(Pool);
        }

        Figure = PrimitiveCharacter.Build(Host.Scene, "Figure", CharacterLook.Footballer);
        Animator = Figure.GetComponent<Animator>()!;
        Player = Figure.AddComponent(new AnimationActionPlayer());
        Player.Initialize();
    }

    public HeadlessHost Host { get; }

    public AnimationPoolManager? Pool { get; }

    public SceneObject Figure { get; }

    public Animator Animator { get; }

    public AnimationActionPlayer Player { get; }

    public List<string> Journal { get; } = [];

    /// <summary>
    /// Returns a callback that adds the entry when it is called, so Journal shows both how often
    /// and in what order callbacks came.
    /// </summary>
    public Action Note(string entry) => () => Journal.Add(entry);

    /// <summary>The weights of layers 1 to 8.</summary>
    public float[] SlotWeights => [.. Enumerable.Range(1, 8).Select(k => Animator.GetLayer(k).Weight)];

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// The clip does not loop, so it has one end to call back at. The head leans further as the
    /// phase goes from 0 to 1.
    /// </summary>
    private static AnimationClip Clip(string name, float seconds) => new(name, seconds, isLooping: false, (phase, pose) => pose[HumanBone.Head] = PoseMath.Lean(20f * phase));

    private static AnimationEntry Entry(string name, AnimationClip clip, bool partial, params int[] slots) =>
        new() { name = name, clip = clip, partialBody = partial, layers = AnimationLayerFlags.Of(slots) };
}
