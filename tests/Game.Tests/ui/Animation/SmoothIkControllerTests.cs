/*
 * Checks how the IK controller blends a look-at, a rig and limb goals in and out, and when it
 * turns itself off. Character builds the figure with an idle clip on its base layer, the look-at
 * part and the controller; each test then assigns the parts it needs before it calls BlendIn or
 * BlendOut. The part's weights are the blend's progress, while the animator's look-at and goal
 * states show what is really applied. Weights move by speed × time in steps of 0.02 s, and the
 * expected numbers follow from that.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Humanoid;
using Engine.Animation.Ik;
using Engine.Scenes;
using Engine.Testing;
using UI.Animation;

namespace Game.Tests.UI.Animation;

public sealed class SmoothIkControllerTests
{
    [Fact]
    public void ALookAtBlendsInEachWeightAtItsChangeSpeed()
    {
        using var host = HeadlessHost.Create();
        var (controller, _, look, _) = Character(host);
        controller.LookAtPart = look;
        controller.BlendIn();

        host.RunFor(1.5f);
        // The overall weight moves at 0.2 a second: 1.5 s × 0.2 = 0.3, and 0.6 after 3 s.
        Assert.Equal(0.3f, look.Weight, 3);
        Assert.Equal(0.3f, look.BodyWeight, 4); // the body has reached its 0.3
        host.RunFor(1.5f);
        Assert.Equal(0.6f, look.HeadWeight, 4); // the head its 0.6, at 3 s
        Assert.Equal(0.6f, look.Weight, 3);
        host.RunFor(1.98f);
        // At 4.98 s the weight is 0.996, so it has to be just short of 1; the next two steps take
        // it over.
        Assert.True(look.Weight < 1f);
        host.RunFor(0.04f);
        Assert.Equal(1f, look.Weight); // the overall weight takes 5 s
    }

    [Fact]
    public void ARigPartReachesItsWeightInHalfASecondAtTheDefaultSpeed()
    {
        using var host = HeadlessHost.Create();
        var (controller, figure, _, _) = Character(host);
        // The rig starts at 0 so that the whole way to 1 is blended.
        var rig = new SceneObject("Rig", figure).AddComponent(new Rig { Weight = 0f });
        var part = figure.AddComponent(new RigWeightBlend { rig = rig });
        controller.rigPart = part;
        controller.BlendIn();

        host.RunFor(0.48f);
        // 0.5 s for the whole way means 2 a second, so 0.48 s gives 0.96.
        Assert.True(rig.Weight < 1f);
        host.RunFor(0.02f);
        Assert.Equal(1f, rig.Weight, 4);
    }

    [Fact]
    public void BlendedOutTheControllerTurnsOffInTheNextPassAndStopsApplying()
    {
        using var host = HeadlessHost.Create();
        var (controller, _, look, animator) = Character(host);
        controller.LookAtPart = look;
        controller.BlendIn(10f);
        host.RunFor(0.2f);
        // Read from the animator and not from the part, to show that the controller passes the
        // weight on.
        Assert.Equal(1f, animator.LookAt.Weight, 4);

        controller.BlendOut(10f);
        host.RunFor(0.1f); // the weights reach 0 in this pass
        // Reaching 0 is not enough to turn off: the zero weights must be applied once, or the
        // animator would keep the last ones above 0.
        Assert.True(controller.IsActive);
        host.Step(); // settled at the start of this one: applied once more at 0, then off
        Assert.False(controller.IsActive);
        Assert.False(controller.IsBlendingOut);

        look.BlendIn(10f); // moving the part alone does nothing while the controller is off
        host.RunFor(0.2f);
        Assert.Equal(0f, animator.LookAt.Weight);
        Assert.Equal(0f, look.Weight);
    }

    [Fact]
    public void WithNeitherRigNorLookAtItBlendsOutOnItsLimbGoalsAlone()
    {
        using var host = HeadlessHost.Create();
        var (controller, figure, _, animator) = Character(host);
        var hand = new SceneObject("HandGoal", figure).AddComponent(new IkGoalBlend { goal = AvatarIkGoal.RightHand });
        // No rig part or look-at part is assigned, so the limb goals alone must tell the
        // controller when it has finished.
        controller.LimbGoalParts = [hand];
        controller.BlendIn(5f);
        host.RunFor(0.4f);
        // The goal takes the hand object's position and rotation, with both weights at 1 after 0.4
        // s at 5 a second.
        Assert.Equal(new IkGoalState(hand.Transform.Position, hand.Transform.Rotation, 1f, 1f), animator.GetIkGoal(AvatarIkGoal.RightHand));

        controller.BlendOut(5f);
        // 0.2 s × 5 = 1, just the whole way down to 0. The controller is still on here and goes
        // off within the next two steps.
        host.RunFor(0.2f);
        Assert.True(controller.IsActive);
        host.RunFor(0.04f);
        Assert.False(controller.IsActive);
    }

    [Fact]
    public void ALimbGoalSettlesOnlyOnTheStepAfterItsWeightsArrive()
    {
        using var host = HeadlessHost.Create();
        var (controller, figure, _, _) = Character(host);
        var foot = figure.AddComponent(new IkGoalBlend { goal = AvatarIkGoal.LeftFoot });
        controller.LimbGoalParts = [foot];
        controller.BlendIn(50f); // rotation 0 → 1 in one 0.02 s step

        host.Step();
        // The weight has arrived, but the goal counts as settled only when a later step finds it
        // there already.
        Assert.Equal(1f, foot.RotationWeight);
        Assert.False(foot.IsSettled);
        host.Step();
        Assert.True(foot.IsSettled);
    }

    [Fact]
    public void BlendingInDuringABlendOutTurnsBackFromWhereTheWeightsAre()
    {
        using var host = HeadlessHost.Create();
        var (controller, _, look, _) = Character(host);
        controller.LookAtPart = look;
        controller.BlendIn(1f);
        host.RunFor(0.6f);
        controller.BlendOut(1f);
        host.RunFor(0.2f);
        // Up to 0.6 in 0.6 s, then down by 0.2 s × 1 to 0.4.
        Assert.Equal(0.4f, look.Weight, 3);

        controller.BlendIn(1f);
        host.Step();

        // 0.4 + 0.02 s × 1 = 0.42: the blend goes on from the present weight and starts neither at
        // 0 nor at 1.
        Assert.Equal(0.42f, look.Weight, 3);
        Assert.False(controller.IsBlendingOut);
    }

    [Fact]
    public void DeactivateCutsAtOnceAndLeavesTheWeightsWhereTheyAre()
    {
        using var host = HeadlessHost.Create();
        var (controller, _, look, animator) = Character(host);
        controller.LookAtPart = look;
        controller.BlendIn(1f);
        host.RunFor(0.5f);

        controller.Deactivate();
        // At 1 a second this wait would move the weight by another 0.5 if the blend were still
        // running.
        host.RunFor(0.5f);

        Assert.Equal(0.5f, look.Weight, 3);
        Assert.Equal(0f, animator.LookAt.Weight); // nothing applied: the animated pose shows
    }

    [Fact]
    public void TheBlendedLookTurnsTheFiguresHeadTowardsItsTarget()
    {
        using var host = HeadlessHost.Create();
        var (controller, figure, look, _) = Character(host);
        // Well to the side, so that the idle pose alone would not pass the check. Seen from the
        // origin, a full turn would give an X of about 3 / √10 = 0.95; the check asks for 0.7.
        look.Transform.Position = new Vector3(3f, 1.7f, 1f);
        controller.LookAtPart = look;
        controller.BlendIn(10f);

        host.RunFor(0.3f);

        var head = figure.GetComponent<HumanRig>()!.Bone(HumanBone.Head)!;
        Assert.True(head.Forward.X > 0.7f, $"the head faces {head.Forward}");
    }

    private static (SmoothIkController Controller, SceneObject Figure, LookAtBlend Look, Animator Animator) Character(HeadlessHost host)
    {
        var figure = PrimitiveCharacter.Build(host.Scene, "Figure", CharacterLook.Townsperson);
        var animator = figure.GetComponent<Animator>()!;
        // A clip must play on the base layer, so that there is an animated pose for the IK to work
        // on.
        animator.BaseLayer.Play(HumanoidClips.Idle);
        // The look-at part is on an object of its own, outside the figure, so a test can move the
        // target without moving the character.
        var look = new SceneObject("LookTarget", host.Scene).AddComponent(new LookAtBlend());
        var controller = figure.AddComponent(new SmoothIkController());
        // Adding the controller must leave the base layer's IK pass on; without that pass the
        // blends would not be applied and the later checks would fail for a less clear reason.
        Assert.True(animator.BaseLayer.IkPass);
        return (controller, figure, look, animator);
    }
}
