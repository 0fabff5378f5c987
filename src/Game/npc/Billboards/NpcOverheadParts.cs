/*
 * Builds the parts an NPC carries over its head as child scene objects of its root. AddTo puts the
 * graph owner and brain on the root, looks the controller up there and hands it to helpers, which
 * build their meshes through Mark and wire components to them. The controller must already be on
 * the root, since a missing one is passed on as null. The billboards start hidden and are switched
 * on later through their manager.
 */
using NPCBehaviorSystem.BillboardSystem.Billboards;
using NPCBehaviorSystem.NPCBrains;
using WorldInteractionSystem;

namespace NPCBehaviorSystem.BillboardSystem;

/// <summary>
/// What every NPC controller carries besides its body: the brain and the graph owner its states run on, the
/// interaction indicator, the conversation mark, and the billboards (a social-score slider shown for known NPCs, an icon shown on demand).
/// </summary>
public static class NpcOverheadParts
{
    public static readonly Colour ScoreFill = new(96, 204, 112);
    /// <summary>
    /// Colours both the slider's icon and the date hint's heart, so a change here shows in both.
    /// </summary>
    public static readonly Colour ScoreIcon = new(232, 84, 120);
    public static readonly Colour ConversationColour = new(120, 190, 250);

    public static void AddTo(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.AddComponent(new GraphOwner { UpdateMode = GraphUpdateMode.Manual });
        root.AddComponent(new NPCBrain());
        var npc = root.GetComponent<NpcController>();
        Indicator(root, npc);
        ConversationMark(root, npc);
        Billboards(root, npc);
        Utilities.SocialScorePopup.AddTo(root, npc);
        DateHint(root);
    }

    // The heart that rises over the head with a gain of score; hidden until shown.
    private static void DateHint(SceneObject root)
    {
        var obj = new SceneObject("DateHint", root);
        var heart = Mark(obj.Transform, "Heart", Primitive.Sphere, ScoreIcon, new Vector3(0.12f));
        heart.Transform.LocalPosition = new Vector3(0f, 0.12f, 0f);
        var hint = obj.AddComponent(new UI.Widgets.DateHintPopup { Content = heart });
        hint.ResetPosition();
        obj.SetActive(false);
    }

    /// <summary>
    /// The four marks start at the same spot under one camera-facing object; nothing here picks
    /// which of them shows.
    /// </summary>
    private static void Indicator(SceneObject root, NpcController? npc)
    {
        var obj = new SceneObject("InteractionIndicator", root);
        obj.AddComponent(new CameraFacingBillboard());
        obj.AddComponent(new NPCInteractionIndicator
        {
            Npc = npc,
            conversationIcon = Mark(obj.Transform, "ConversationIcon", Primitive.Sphere, new Colour(240, 240, 240), new Vector3(0.16f)),
            questDialogIcon = Mark(obj.Transform, "QuestDialogIcon", Primitive.Sphere, new Colour(250, 210, 60), new Vector3(0.18f)),
            questActionIcon = Mark(obj.Transform, "QuestActionIcon", Primitive.Cube, new Colour(70, 150, 250), new Vector3(0.15f)),
            questIcon = Mark(obj.Transform, "QuestIcon", Primitive.Cube, new Colour(250, 150, 30), new Vector3(0.08f, 0.24f, 0.08f)),
        });
    }

    // Over the interaction mark: a speech block while the NPC's best talk is a conversation (not a one-liner).
    private static void ConversationMark(SceneObject root, NpcController? npc)
    {
        var obj = new SceneObject("ConversationIndicator", root);
        obj.AddComponent(new CameraFacingBillboard());
        Mark(obj.Transform, "Speech", Primitive.Cube, ConversationColour, new Vector3(0.2f, 0.12f, 0.02f));
        // The dialog controller is read once, here, so it has to be set on the NPC before AddTo
        // runs.
        obj.AddComponent(new util.DialogSystem.ConversationIndicator { Controller = npc?.dialogController, Offset = new Vector3(0f, 0.62f, 0f) });
    }

    private static void Billboards(SceneObject root, NpcController? npc)
    {
        var holder = new SceneObject("Billboards", root);
        holder.AddComponent(new CameraFacingBillboard());
        var sliderObj = new SceneObject("SocialScoreSlider", holder);
        // The frame is 0.64 wide against the bar's 0.6, which leaves a 0.02 border at each end.
        var frame = Mark(sliderObj.Transform, "Frame", Primitive.Cube, new Colour(26, 32, 41), new Vector3(SliderBillboardWithIcon.Width + 0.04f, 0.11f, 0.01f));
        // Unit scale is a placeholder: SetValue resizes and moves the fill. At half score it is
        // 0.3 wide and centred at -0.15, so its left end stays at -0.3. It sits beside the frame,
        // not under it, because a child would inherit the frame's scale.
        var fill = Mark(sliderObj.Transform, "Fill", Primitive.Cube, ScoreFill, Vector3.One);
        var icon = Mark(sliderObj.Transform, "Icon", Primitive.Sphere, ScoreIcon, new Vector3(0.12f));
        // The bar's left end is at -0.3, so the icon's centre lands at -0.4, clear of the frame's
        // edge at -0.32.
        icon.Transform.LocalPosition = new Vector3((-SliderBillboardWithIcon.Width / 2f) - 0.1f, 0f, -0.01f);
        var slider = sliderObj.AddComponent(new SliderBillboardWithIcon
        {
            slider = fill.Transform,
            fillImage = fill.GetComponent<MeshRenderer>(),
            iconImage = icon.GetComponent<MeshRenderer>(),
            frameImage = frame.GetComponent<MeshRenderer>(),
        });
        sliderObj.SetActive(false);
        var iconObj = new SceneObject("IconBillboard", holder);
        // Raised so that the mark, 0.07 in radius, clears the slider when both are shown.
        iconObj.Transform.LocalPosition = new Vector3(0f, 0.18f, 0f);
        var iconBoard = iconObj.AddComponent(new IconBillboard
        {
            image = Mark(iconObj.Transform, "Image", Primitive.Sphere, Colour.White, new Vector3(0.14f)).GetComponent<MeshRenderer>(),
        });
        iconObj.SetActive(false);
        // The manager sits on the root, where its Start can find the controller, while its own
        // root field is the holder it moves to the head anchor. Only the slider is enabled, so
        // RefreshAll leaves the icon hidden until Show asks for it. The default args must be new
        // for each NPC: the manager writes that NPC's score and maximum into them, and the slider
        // subscribes to their callback.
        root.AddComponent(new BillboardManager
        {
            Npc = npc,
            root = holder.Transform,
            entries = [new BillboardEntry(BillboardKind.SliderWithIcon, slider) { enabled = true }, new BillboardEntry(BillboardKind.Icon, iconBoard)],
            defaultArgs = new SliderBillboardArgs { fillColor = ScoreFill, iconColor = ScoreIcon, frameColor = new Colour(26, 32, 41) },
        });
    }

    /// <summary>
    /// Returns the scene object so that callers can place it or take its renderer.
    /// </summary>
    private static SceneObject Mark(Transform parent, string name, Primitive mesh, Colour colour, Vector3 scale)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalScale = scale;
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Colour = colour, Emissive = true });
        return obj;
    }
}
