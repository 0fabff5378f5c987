using Managers;
using PlayerSystem;
using UI;
using UI.Util;
using util.DialogSystem.UI;
using util.NPCSystem;
using WorldMap;
using WorldSetupSystem;

namespace NPCBehaviorSystem.NPCBrains;

/// <summary>
/// A developer's close look at one known NPC: "-npcfocus coach_brenner [score]" starts a career, goes to the NPC's
/// world, stands a camera before its face and, after a moment, raises its social score by the given points (25 when
/// none is given), so the billboard's slider is seen to move; the NPC's brain state is logged. A third value "talk"
/// then starts the talk the player would get from the NPC; "chat" in its place starts the NPC's free conversation
/// instead and, once the NPC's opening line is shown, sends one scripted message. With "menu" in place of the score, the player picks the
/// NPC's "Actions" option instead, and its radial action menu stays open.
/// </summary>
public static class NpcBrainShowcase
{
    public const string Switch = "-npcfocus";
    public const string MenuValue = "menu";
    public const string TalkValue = "talk";
    public const string ChatValue = "chat";

    private const string ScriptedMessage = "Dialog/Chat/Showcase/Message";

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } id)
            return;
        int at = args.ToList().IndexOf(Switch);
        bool menu = at + 2 < args.Count && args[at + 2] == MenuValue;
        float score = at + 2 < args.Count && float.TryParse(args[at + 2], NumberStyles.Float, CultureInfo.InvariantCulture, out float given) ? given : 25f;
        string? then = at + 3 < args.Count ? args[at + 3] : null;
        Show(id, score, menu, then).Forget("looking at an NPC's brain and billboard");
    }

    private static async Task Show(string id, float score, bool menu, string? then)
    {
        await UIShowcase.StartCareerAsync();
        if (ServiceLocator.Get<INPCManager>()?.GetNpc(id) is not { } record || record.station.sceneName.Length == 0)
        {
            Log.Warning($"{Switch}: no known NPC '{id}' with a station.");
            return;
        }

        WorldShowcase.SetClockTo(TimeSpan.FromHours(15));
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        if (worlds.CurrentSetupId != record.station.sceneName)
            await worlds.SwitchWorld(record.station.sceneName, false);
        await Wait.Until(() => worlds.CurrentSetupId == record.station.sceneName && !flow.IsBusy);
        if (EngineLoop.Current?.Scenes.FindAll<NpcController>().Find(c => c.Record?.id == id) is not { } npc)
        {
            Log.Warning($"{Switch}: '{id}' is not placed in {record.station.sceneName}.");
            return;
        }

        var head = npc.animationController?.headAnchor ?? npc.Transform;
        var eye = new SceneObject("NPC Focus Camera", npc.SceneObject.Scene!);
        var face = head.Position + (npc.Transform.Forward * 2.4f) + new Vector3(0.6f, 0.3f, 0f);
        eye.Transform.Position = face;
        eye.Transform.Rotation = Rotations.LookRotation(head.Position + new Vector3(0f, 0.25f, 0f) - face);
        eye.AddComponent(new VirtualCamera { FieldOfView = 50f, Priority = 1000 }); // above the player's own view
        await Wait.Seconds(1f);
        if (menu)
        {
            OpenActions(npc);
            return;
        }

        record.social.AddSocialScore(score);
        record.RaiseChanged();
        npc.SceneObject.GetComponentInChildren<NPCBehaviorSystem.Utilities.SocialScorePopup>(includeInactive: true)?.Show(score, record.social.socialScore);
        if (npc.brain is NPCBrain brain)
            Log.Info($"{Switch}: {id} is in brain '{brain.CurrentBrain?.id}', state '{brain.CurrentState?.id}', social score {record.social.socialScore.ToString(CultureInfo.InvariantCulture)}.");
        if (then == TalkValue)
            StartTalk(npc, id);
        else if (then == ChatValue)
            await StartChat(npc, id);
    }

    // The free conversation as "Talk" starts it when no authored talk comes first.
    private static async Task StartChat(NpcController npc, string id)
    {
        var player = ServiceLocator.Get<IPlayerManager>()?.GetPlayerController();
        var ui = ServiceLocator.Get<IUIManager>();
        if (player is null || npc.Record?.dialogProfile.LlmProvider is not { } chat || !chat.HasAvailable()
            || ui is null || !ui.HasUI(nameof(DialogPanel)) || ui.GetUI(nameof(DialogPanel)) is not DialogPanel panel)
        {
            Log.Warning($"{Switch}: {id} has no free conversation to start.");
            return;
        }

        chat.CreateInteraction().Execute(player);
        await Wait.Until(() => panel.IsOpen && panel.IsReplyShown && !panel.IsWaiting);
        panel.ReplyTypewriter?.SkipToEnd();
        await Wait.Seconds(0.5f);
        panel.Send(Localization.Translate(ScriptedMessage));
    }

    private static void StartTalk(NpcController npc, string id)
    {
        var player = ServiceLocator.Get<IPlayerManager>()?.GetPlayerController();
        if (player is null || npc.dialogController?.CreateTalkInteraction() is not { } interaction)
        {
            Log.Warning($"{Switch}: {id} has no talk to start.");
            return;
        }

        interaction.Execute(player);
    }

    // Through the NPC's own interact object, as the player's key press would.
    private static void OpenActions(NpcController npc)
    {
        var target = npc.worldActor?.interactObject;
        var options = target?.GetInteractions() ?? [];
        int index = Array.FindIndex(options, o => o.name == NpcWorldActor.ActionsOption);
        if (target is null || index < 0 || ServiceLocator.Get<IPlayerManager>()?.GetPlayerController() is not { } player)
        {
            Log.Warning($"{Switch}: {npc.Record?.id} offers no actions to open.");
            return;
        }

        target.Interact(index, player);
    }
}
