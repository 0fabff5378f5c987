using NPCBehaviorSystem;
using NPCBehaviorSystem.NPC_Ragdolls;
using NPCBehaviorSystem.Utilities;
using NPCWorldGeneratorSystem;
using UI.Animation;
using WorldInteractionSystem;

namespace util.NPCSystem;

/// <summary>
/// Builds an NPC's body from its figure: a primitive figure in the figure's colours (its club's kit when the figure
/// wears one), its action player, the head's look IK, hand sockets, ragdoll, hit trigger, the interactable world actor, and
/// the cap it wears in the open-air worlds.
/// </summary>
public static class NpcBody
{
    private static readonly Colour fallbackSkin = new(224, 180, 140);

    public static NpcAnimationController Build(Transform parent, NPCFigureTemplate figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        var look = LookOf(figure);
        var root = PrimitiveCharacter.Build(parent, "Body " + figure.name, look, out var animator);
        var t = root.Transform;
        if (figure.outfit == "kit")
            WearKitShirt(t);
        var actions = root.AddComponent(new AnimationActionPlayer { animator = animator });
        var lookTarget = new SceneObject("LookTarget", root).Transform;
        var lookIk = root.AddComponent(new SmoothIkController { animator = animator });
        lookIk.LookAtPart = new LookAtBlend { target = lookTarget };
        var body = root.AddComponent(new NpcAnimationController
        {
            animationPlayer = animator,
            actionPlayer = actions,
            lookTarget = lookTarget,
            lookIk = lookIk,
            gender = GenderOf(figure),
            headAnchor = t.FindRecursive("HeadAnchor"),
            leftHand = t.FindRecursive("LeftHandSocket"),
            rightHand = t.FindRecursive("RightHandSocket"),
        });
        if (new NPCRagdollBuilder(RagdollProfile.Load()).Build(root))
            body.ragdoll = root.GetComponent<RagdollController>();
        body.hitReceivers.Add(HitTrigger(root));
        body.worldActor = Interactable(root);
        body.lookAtUtility = Looks(root, look.Shirt);
        return body;
    }

    /// <summary>The worlds under the open sky, where a townsperson keeps a cap on; indoors it comes off.</summary>
    public static readonly IReadOnlyList<string> CapWorlds = [TimeSave.SceneNames.MapScene, TimeSave.SceneNames.StadiumScene, TimeSave.SceneNames.TrainingArea];

    public const string CapName = "Cap";

    // A cap in the colour of the figure's top, over its hair, worn in the open-air worlds.
    private static NPCLookAtUtility Looks(SceneObject root, Colour colour)
    {
        var head = root.Transform.FindRecursive(nameof(HumanBone.Head)) ?? root.Transform;
        var cap = new SceneObject(CapName, head);
        Part(cap.Transform, "Crown", Primitive.Sphere, colour, new Vector3(0f, 0.185f, -0.01f), new Vector3(0.255f, 0.13f, 0.26f));
        Part(cap.Transform, "Brim", Primitive.Cube, colour.Shade(0.85f), new Vector3(0f, 0.19f, 0.13f), new Vector3(0.2f, 0.015f, 0.13f));
        cap.SetActive(false);
        return root.AddComponent(new NPCLookAtUtility
        {
            hiddenObjects = [cap],
            combinations = [.. CapWorlds.Select(world => new NPCLookCombination { name = world, @object = cap })],
        });
    }

    private static void Part(Transform parent, string name, Primitive mesh, Colour colour, Vector3 at, Vector3 size)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalScale = size;
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Colour = colour });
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
