/*
 * Checks that the space key freezes an animator on a chosen frame: it builds a controller with two
 * looping clips, taps the key for one step, and reads the animator's state then and again ten
 * steps later.
 */
using Engine.Animation;
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using WorldInteractionSystem;

namespace Game.Tests.World;

public sealed class AnimatorFrameSetterTests
{
    [Fact]
    public void SpaceHoldsTheFirstClipOnItsFrameAtThirtyFramesASecond()
    {
        using var host = HeadlessHost.Create();
        var controller = new AnimatorController("Poser");
        var layer = controller.AddLayer("Base Layer");
        layer.AddState("Idle", new AnimationClip("Idle", 1f, isLooping: true));
        layer.AddState("Wave", new AnimationClip("Wave", 4f, isLooping: true));
        var obj = new SceneObject("Figure", host.Scene);
        var animator = obj.AddComponent(new Animator { Controller = controller });
        obj.AddComponent(new AnimatorFrameSetter { frame = 15 });
        host.Step();

        host.Input.Tap(Key.Space);
        host.Step();
        var state = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(state.IsName("Idle")); // the controller's first clip
        // Frames count at 30 a second, so 15 / 30 = 0.5 seconds, which is half of the one-second
        // clip. Normalized time is a fraction of the clip's length, not seconds.
        Assert.Equal(0.5f, state.NormalizedTime, 3); // frame 15 of a one-second clip
        Assert.Equal(0f, animator.Speed);
        host.Step(10);
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3); // held there
    }
}
