using System.Numerics;
using Engine.Animation;
using Engine.Input;
using Game.Tests.Core;
using GymSystem;

namespace Game.Tests.World.Gym;

/// <summary>The trainee at the dumbbell bench holds the pair in his hands, and the player's presses lift them.</summary>
public sealed class DumbbellHoldTests
{
    [Fact]
    public void TheHandsHoldTheBellsTheLitKeyRaisesAndLetThemGoWhenTheSetEnds()
    {
        using var host = DumbbellPlayTests.AtTheBench(out var controller, out var dumbbell);
        var view = dumbbell.characterView!;
        var lift = view.GetComponent<DumbbellLift>()!;
        var figure = view.SceneObject.Transform;
        var look = view.ik!.rigPart!;
        float Reach(string hand, Engine.Scenes.Transform bell) => Vector3.Distance(figure.FindRecursive(hand)!.Position, bell.Position);

        PointerPress.Press(host, "Start");
        host.RunUntil(() => controller.State == GymMinigameState.Running, 10f, "play");
        host.RunFor(0.5f);
        Assert.True(view.ik.IsActive);
        Assert.True(Reach(nameof(HumanBone.LeftHand), lift.leftBell!) < 0.03f);
        Assert.True(Reach(nameof(HumanBone.RightHand), lift.rightBell!) < 0.03f);
        Assert.Equal(1f, look.Weight);
        float rest = lift.leftBell!.LocalPosition.Y;

        for (int i = 0; i < 12 && dumbbell.activeSide == SideDirection.Left; i++)
        {
            host.Input.Press(Key.A); // the lit key, tapped briskly
            host.Step();
            host.Input.Release(Key.A);
            host.RunFor(0.08f);
        }

        Assert.True(lift.leftBell.LocalPosition.Y > rest + 0.1f); // the working arm's bell is up with its gauge
        Assert.True(Reach(nameof(HumanBone.LeftHand), lift.leftBell) < 0.03f); // and the hand with it
        Assert.Equal(rest, lift.rightBell!.LocalPosition.Y, 2); // the other rests

        host.RunUntil(() => controller.State == GymMinigameState.EndSequence, 40f, "the result");
        host.RunFor(0.5f);
        Assert.False(view.ik.IsActive); // blended out: the hands are the clip's again
        Assert.Equal(0f, look.Weight);
    }
}
