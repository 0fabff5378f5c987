using System.Numerics;
using Engine.Animation;
using Engine.Animation.Humanoid;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPC_Ragdolls;
using NPCWorldGeneratorSystem;
using Quarn.Utilities;
using UI.Animation;
using WorldInteractionSystem;

namespace util.NPCSystem;

/// <summary>
/// Builds an NPC's body from its figure: a primitive figure in the figure's colours (its club's kit when the figure
/// wears one), its action player, the head's look IK, hand sockets, ragdoll, hit trigger and the interactable world actor.
/// </summary>
public static class NpcBody
{
    private static readonly Colour fallbackSkin = new(224, 180, 140);

    public static NpcAnimationController Build(Transform parent, NPCFigureTemplate figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        var root = PrimitiveCharacter.Build(parent, "Body " + figure.name, LookOf(figure), out var animator);
        var t = root.Transform;
        if (figure.outfit == "kit")
            WearKitShirt(t);
        var actions = root.AddComponent(new AnimationActionPlayer { animator = animator });
        var lookTarget = new SceneObject("LookTarget", root).Transform;
        var look = root.AddComponent(new SmoothIkController { animator = animator });
        look.LookAtPart = new LookAtBlend { target = lookTarget };
        var body = root.AddComponent(new NpcAnimationController
        {
            animationPlayer = animator,
            actionPlayer = actions,
            lookTarget = lookTarget,
            lookIk = look,
            gender = GenderOf(figure),
            headAnchor = t.FindRecursive("HeadAnchor"),
            leftHand = t.FindRecursive("LeftHandSocket"),
            rightHand = t.FindRecursive("RightHandSocket"),
        });
        if (new NPCRagdollBuilder(RagdollProfile.Load()).Build(root))
            body.ragdoll = root.GetComponent<RagdollController>();
        body.hitReceivers.Add(HitTrigger(root));
        body.worldActor = Interactable(root);
        return body;
    }

    public static NpcGender GenderOf(NPCFigureTemplate figure) =>
        string.Equals(figure.gender, "female", StringComparison.OrdinalIgnoreCase) ? NpcGender.Female : NpcGender.Male;

    /// <summary>The figure's colours; a kit figure wears the player's club's first colours, while there is a club.</summary>
    public static CharacterLook LookOf(NPCFigureTemplate figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        var top = Hex(figure.top, figure.name);
        var bottom = Hex(figure.bottom, figure.name);
        if (figure.outfit == "kit" && TeamKitApplier.PlayerTeam() is { } club)
            (top, bottom) = TeamKitApplier.ColoursOf(club);
        var skin = Hex(figure.skin, figure.name);
        return new CharacterLook(skin, Hex(figure.hair, figure.name), top, bottom, bottom.Shade(0.8f), new Colour(40, 36, 34), figure.height);
    }

    private static Colour Hex(string text, string figure)
    {
        if (Colour.TryParseHex(text, out var colour))
            return colour;
        LogChannel.Warning(NPCRecord.LogChannelName, $"The figure '{figure}' has the colour '{text}', which is no hex colour; it is drawn in skin tone.");
        return fallbackSkin;
    }

    // The chest's shirt mesh becomes the kit's shirt part, which a kit painter finds by name and dresses.
    private static void WearKitShirt(Transform root)
    {
        if (root.FindRecursive(nameof(HumanBone.Chest))?.Find(nameof(Primitive.Capsule))?.SceneObject is not { } shirt)
            return;
        shirt.Name = NpcKitShader.ShirtPart;
        shirt.AddComponent(new NpcKitShirt());
    }

    // The standing body's stand-in while its ragdoll is off: a ball at flying speed is met here.
    private static NPCForceReceiver HitTrigger(SceneObject root)
    {
        var hit = new SceneObject("HitTrigger", root);
        hit.AddComponent(new CapsuleCollider { Radius = 0.38f, Height = 1.8f, Center = new Vector3(0f, 0.95f, 0f), IsTrigger = true });
        return hit.AddComponent(new NPCForceReceiver { body = root.Transform.FindRecursive(nameof(HumanBone.Chest))?.SceneObject.GetComponent<Rigidbody>() });
    }

    // The player's interaction ray meets this capsule; its tag makes the NPC an interactable.
    private static NpcWorldActor Interactable(SceneObject root)
    {
        var obj = new SceneObject("Interact", root) { Tag = InteractObject.InteractTag };
        obj.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f); // at the chest, where the player looks
        obj.AddComponent(new CapsuleCollider { Radius = 0.32f, Height = 1.75f });
        var interact = obj.AddComponent(new InteractObject { interactionDistance = 2.5f });
        return root.AddComponent(new NpcWorldActor { interactObject = interact });
    }
}
