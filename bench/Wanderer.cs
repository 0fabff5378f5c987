using System.Numerics;
using Engine.Animation;
using Engine.Animation.Humanoid;
using Engine.Loop;
using Engine.Scenes;

namespace Bench;

/// <summary>Drives a crowd figure as a player would: speed and direction eased each frame, and a gesture on an upper-body layer now and then.</summary>
internal sealed class Wanderer : Component
{
    private static readonly AnimationClip[] gestures = [HumanoidClips.Wave, HumanoidClips.Get("Clap"), HumanoidClips.Get("Point"), HumanoidClips.Get("Shrug")];

    private Animator? animator;
    private LinearMixerState? locomotion;
    private DirectionalMixerState? walking;
    private DirectionalMixerState? running;
    private float speed;
    private float clock;
    private float nextGesture;

    public int Seed { get; set; }

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        if (animator is null)
            return;
        (locomotion, walking, running) = HumanoidClips.Locomotion();
        animator.BaseLayer.Play(locomotion);
        animator.GetLayer(1).Mask = AvatarMask.Arms | AvatarMask.Head;
        clock = Seed * 0.37f;
        nextGesture = 1f + (Seed % 5);
    }

    protected override void Update()
    {
        if (animator is null || locomotion is null || walking is null || running is null)
            return;
        clock += Time.Delta;
        float wanted = 3.5f + (3f * MathF.Sin(clock * 0.4f));
        speed += Math.Clamp(wanted - speed, -5f * Time.Delta, 5f * Time.Delta);
        locomotion.Parameter = speed;
        var direction = new Vector2(MathF.Sin(clock * 0.3f), MathF.Cos(clock * 0.3f));
        walking.Parameter = running.Parameter = direction;
        if (clock >= nextGesture)
            Gesture(animator.GetLayer(1));
    }

    // Apart from Update, so the callback's closure is made only when a gesture starts.
    private void Gesture(AnimatorLayer layer)
    {
        nextGesture = clock + 4f;
        layer.Play(gestures[Seed % gestures.Length], 0.2f).Events.OnEnd = () => layer.StartFade(0f, 0.3f);
    }
}
