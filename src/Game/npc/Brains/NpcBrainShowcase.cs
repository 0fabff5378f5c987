using System.Globalization;
using System.Numerics;
using Engine.Cameras;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Maths;
using Engine.Scenes;
using Managers;
using PlayerSystem;
using UI.Util;
using util.NPCSystem;
using WorldMap;
using WorldSetupSystem;

namespace NPCBehaviorSystem.NPCBrains;

/// <summary>
/// A developer's close look at one known NPC: "-npcfocus coach_brenner [score]" starts a career, goes to the NPC's
/// world, stands a camera before its face and, after a moment, raises its social score by the given points (25 when
/// none is given), so the billboard's slider is seen to move; the NPC's brain state is logged. A third value "talk"
/// then starts the talk the player would get from the NPC. With "menu" in place of the score, the player picks the
/// NPC's "Actions" option instead, and its radial action menu stays open.
/// </summary>
public static class NpcBrainShowcase
{
    public const string Switch = "-npcfocus";
    public const string MenuValue = "menu";
    public const string TalkValue = "talk";

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } id)
            return;
        int at = args.ToList().IndexOf(Switch);
        bool menu = at + 2 < args.Count && args[at + 2] == MenuValue;
        float score = at + 2 < args.Count && float.TryParse(args[at + 2], NumberStyles.Float, CultureInfo.InvariantCulture, out float given) ? given : 25f;
        bool talk = at + 3 < args.Count && args[at + 3] == TalkValue;
        Show(id, score, menu, talk).Forget("looking at an NPC's brain and billboard");
    }

    private static async Task Show(string id, float score, bool menu, bool talk)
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
        if (talk)
            StartTalk(npc, id);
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
