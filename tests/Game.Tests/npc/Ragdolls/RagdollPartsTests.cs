/*
 * Checks the component that gathers the bodies, colliders and joints of a ragdoll, switches the
 * bodies between animated and simulated, and takes the parts away again. One test reaches it
 * through a built figure, the other puts it on a hand-made pair of objects. Its lists are filled
 * by collecting, and both switching and removing work from those lists, so collecting has to come
 * first.
 */
using Engine.Animation;
using Engine.Animation.Humanoid;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;
using NPCBehaviorSystem.NPC_Ragdolls;
using UI.Animation;
using UI.Util;

namespace Game.Tests.Npc.Ragdolls;

public sealed class RagdollPartsTests
{
    [Fact]
    public void AnNpcsRagdollSitsOnItsRootBoneAndSwitchesItsBodiesTogether()
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "Figure", CharacterLook.Townsperson);
        // Sits on the figure's root, above the hips that hold the parts, so a search downwards
        // from the hips must not pick it up.
        var ownCollider = figure.AddComponent(new CapsuleCollider()); // the figure's own, not a part
        Assert.True(new NPCRagdollBuilder(RagdollProfile.Load()).Build(figure));
        var parts = figure.GetComponent<RagdollController>()!.Parts!;

        Assert.Equal(nameof(HumanBone.Hips), parts.SceneObject.Name);
        Assert.Equal((11, 10), (parts.Rigidbodies.Count, parts.Joints.Count));
        Assert.DoesNotContain(ownCollider, parts.Colliders);
        // Goes back and forth, so each state is also reached from its opposite: live bodies have
        // gravity and are not kinematic, resting ones the reverse.
        foreach (bool active in new[] { true, false, true })
        {
            parts.SetPhysicsActive(active);
            Assert.All(parts.Rigidbodies, b => Assert.Equal((!active, active), (b.IsKinematic, b.UseGravity)));
        }
    }

    [Fact]
    public void RemovingUnlinksTheJointsAndTakesEveryPartAwayAtOnce()
    {
        using var host = HeadlessHost.Create();
        var root = new SceneObject("Root", host.Scene);
        var parent = root.AddComponent(new Rigidbody());
        root.AddComponent(new BoxCollider());
        var limb = new SceneObject("Limb", root.Transform);
        limb.SetActive(false); // inactive parts count too
        limb.AddComponent(new Rigidbody());
        limb.AddComponent(new SphereCollider());
        var joint = limb.AddComponent(new CharacterJoint { ConnectedBody = parent });
        var parts = root.AddComponent(new RagdollParts());

        parts.RemoveParts(); // nothing collected yet: nothing goes
        Assert.NotNull(limb.GetComponent<CharacterJoint>());

        parts.Collect();
        // Two bodies, a box and a sphere, and one joint, though the limb that carries half of them
        // is inactive.
        Assert.Equal((2, 2, 1), (parts.Rigidbodies.Count, parts.Colliders.Count, parts.Joints.Count));
        parts.RemoveParts();

        // The reference taken before the removal still reaches the joint, which shows that it was
        // unlinked from its body and not merely dropped from the object.
        Assert.Null(joint.ConnectedBody);
        Assert.DoesNotContain(root.GetComponentsInChildren<Component>(true), c => c is Rigidbody or Collider or CharacterJoint);
        Assert.Equal((0, 0, 0), (parts.Rigidbodies.Count, parts.Colliders.Count, parts.Joints.Count));
    }
}
