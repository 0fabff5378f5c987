using NPCBehaviorSystem.LlmDialog;
using NPCBehaviorSystem.TimelineInterface;

namespace NPCBehaviorSystem;

/// <summary>
/// The library's default NPC controller: the controller with its agent locator, station animator, a dialog
/// speaker, the radial action menu, the free conversation, its template's brains and states, and no body: the world generator gives it one from the NPC's figure or the stranger pool.
/// </summary>
public static class NpcControllerTemplate
{
    public const string Path = "Prefabs/NPC/NpcController";

    /// <summary>A fan's controller: the default one with an open request for the player's autograph.</summary>
    public const string FanPath = "Prefabs/NPC/FanController";

    public static void Register()
    {
        Resources.RegisterTemplate(Path, Build);
        Resources.RegisterTemplate(FanPath, BuildFan);
    }

    public static SceneObject BuildFan(ObjectParent parent)
    {
        var root = Build(parent);
        root.AddComponent(new NPCAutographRequest());
        return root;
    }

    public static SceneObject Build(ObjectParent parent)
    {
        var root = new SceneObject("NpcController", parent);
        root.AddComponent(new NpcAgentLocator());
        root.AddComponent(new NpcStationAnimator());
        // The bubble of a one-liner sits just above the head.
        var actor = root.AddComponent(new NPCDialogUser { dialoguePositionOffset = new Vector3(0f, 0.18f, 0f) });
        var dialog = root.AddComponent(new NPCDialogController { actor = actor });
        var interaction = root.AddComponent(new NPCInteractionController());
        var chat = root.AddComponent(new LlmDialogController());
        root.AddComponent(new NpcController
        {
            dialogController = dialog,
            timelineController = root.AddComponent(new NPCTimelineController()),
            interactionController = interaction,
            llmDialogController = chat,
            templateSetup = root.AddComponent(NpcTemplateSetup.Of(NPCBrains.NpcBrainLibrary.Current)),
        });
        AddMarkerReceivers(root);
        NPCBehaviorSystem.BillboardSystem.NpcOverheadParts.AddTo(root);
        return root;
    }

    // The parts' tracks are all bound to the root, so their markers are heard there.
    private static void AddMarkerReceivers(SceneObject root)
    {
        root.AddComponent(new NPCControllerMarkerReceiver());
        root.AddComponent(new NPCAgentMarkerReceiver());
        root.AddComponent(new NPCBrainMarkerReceiver());
        root.AddComponent(new NPCDialogMarkerReceiver());
        root.AddComponent(new NPCAnimationMarkerReceiver());
    }
}
