using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSave;
using UI.Util;
using WorldMap;
using WorldSetupSystem;

namespace NPCWorldGeneratorSystem;

/// <summary>
/// A developer's look at the worlds' NPCs: "-npcshow gym", "training", "stadium" (its south stand), "casino", "bar" or
/// "street" (the home's street) starts a career, goes to that world and looks at its stations from above; "kit"
/// gives the career a club and looks at the training ground's first team-mate from behind, at the number on his back;
/// "barseat" sits the player on the bar's stool beside the regular and stops the clock as his first gain rises over
/// his head, beside his score's slider. "flirt" flirts with the love interest at her bar table (her romance intro
/// plays); "date" seats her at the bar's date table and stops the clock as the evening's first gain rises over her;
/// "tipchair" sits the player in the tip chair at the dance floor, a dancer at its spot, as the first tip is paid.
/// </summary>
public static class NpcShowcase
{
    public const string Switch = "-npcshow";
    public const string KitView = "kit";
    public const string BarSeatView = "barseat";
    public const string FlirtView = "flirt";
    public const string DateView = "date";
    public const string TipChairView = "tipchair";

    private const string LoveInterest = "love_lena";

    // The gain is held this far into its rise, so it stands clear of the score under it.
    private const float GainShownFor = 0.35f;

    private static readonly Dictionary<string, (string World, int Hour, Vector3 Eye, Vector3 Target)> views = new(StringComparer.Ordinal)
    {
        ["gym"] = (SceneNames.GymScene, 12, new Vector3(1.5f, 3.6f, 5.5f), new Vector3(-0.5f, 0.9f, -2f)),
        ["training"] = (SceneNames.TrainingArea, 12, new Vector3(1f, 5f, 6f), new Vector3(-1f, 0.8f, -6f)),
        ["stadium"] = (SceneNames.StadiumScene, 15, new Vector3(0f, 5f, 5f), new Vector3(0f, 2f, 17f)),
        ["casino"] = (SceneNames.CasinoScene, 20, new Vector3(0f, 4f, 5f), new Vector3(0f, 0.9f, -3f)),
        ["bar"] = (SceneNames.BarScene, 20, new Vector3(5.5f, 3.4f, 4.5f), new Vector3(-1.5f, 0.8f, -2.5f)),
        [BarSeatView] = (SceneNames.BarScene, 20, new Vector3(-2.4f, 2.5f, -5.1f), new Vector3(-3.5f, 1.2f, -2.6f)),
        [FlirtView] = (SceneNames.BarScene, 20, new Vector3(5.9f, 1.7f, -0.6f), new Vector3(3.8f, 0.9f, -2.6f)),
        [DateView] = (SceneNames.BarScene, 20, new Vector3(2.6f, 1.8f, 4.9f), new Vector3(0.8f, 0.8f, 3.1f)),
        [TipChairView] = (SceneNames.BarScene, 20, new Vector3(-0.9f, 2f, 4.4f), new Vector3(-5f, 1.2f, 3.2f)),
        ["street"] = (SceneNames.HomeScene, 12, new Vector3(0f, 6.5f, -4.6f), new Vector3(0f, 0.4f, -12f)),
        [KitView] = (SceneNames.TrainingArea, 12, new Vector3(4.1f, 1.7f, -7f), new Vector3(3f, 1.2f, -5f)),
    };

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (!views.TryGetValue(what, out var view))
        {
            Log.Warning($"{Switch} knows {string.Join(", ", views.Keys.Select(k => "'" + k + "'"))}, not '{what}'.");
            return;
        }

        Show(view, what == KitView, what).Forget("showing the NPCs of a world");
    }

    private static async Task Show((string World, int Hour, Vector3 Eye, Vector3 Target) view, bool withClub, string what)
    {
        await UIShowcase.StartCareerAsync();
        // A new career has no club yet, and only a club's kit has a number to show.
        if (withClub && ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetOrAddStat<TeamStat>() is { BaseValue.Length: 0 } team)
            team.SetBaseValue("uk1_01");
        WorldShowcase.SetClockTo(TimeSpan.FromHours(view.Hour));
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        if (worlds.CurrentSetupId != view.World)
            await worlds.SwitchWorld(view.World, false);
        await Wait.Until(() => worlds.CurrentSetupId == view.World && !flow.IsBusy);
        if (EngineLoop.Current?.Scenes.GetByName(view.World) is not { } scene)
            return;
        var eye = new SceneObject("NPC Showcase Camera", scene);
        eye.Transform.Position = view.Eye;
        eye.Transform.Rotation = Rotations.LookRotation(view.Target - view.Eye);
        eye.AddComponent(new VirtualCamera { FieldOfView = 60f, Priority = 1000 }); // above the player's own view
        if (what == BarSeatView)
            await SitAtBar(EngineLoop.Current.Scenes);
        else if (what is FlirtView or DateView)
            await WithLoveInterest(EngineLoop.Current.Scenes, what == FlirtView);
        else if (what == TipChairView)
            await TipTheDancer(EngineLoop.Current.Scenes);
    }

    // A dancer at the chair's spot (a stranger when the draw left it empty), and the player seated until the first tip.
    private static async Task TipTheDancer(SceneManager scenes)
    {
        var chair = scenes.FindAll<WorldInteractionSystem.InteractObject>().FirstOrDefault(o => o.interactions is [{ name: BarOptions.TipDancer }]);
        if (chair is null || ServiceLocator.Get<INpcWorldManager>()?.GetGenerator() is not { } generator || ServiceLocator.Get<IPlayerManager>()?.GetPlayerController()?.GetController() is not { } player)
        {
            Log.Warning($"{Switch} {TipChairView}: the bar has no tip chair.");
            return;
        }

        if (generator.FindStation(BarDanceFloor.DancerStationId) is { IsFree: true })
            generator.PlaceRecord(generator.CreateStranger("Stranger"), BarDanceFloor.DancerStationId);
        chair.Interact(0, player);
        await Wait.Seconds(BarDanceFloor.TipInterval + 0.5f);
    }

    // The love interest at her table, liked enough for both: her flirt's romance intro, or a date's evening at the
    // date table with the clock stopped as its first round's gain rises.
    private static async Task WithLoveInterest(SceneManager scenes, bool flirt)
    {
        var lena = ServiceLocator.Get<INpcWorldManager>()?.GetGenerator()?.SpawnedControllers.Find(c => c.Record?.id == LoveInterest);
        if (lena?.Record is not { } record || ServiceLocator.Get<IPlayerManager>()?.GetPlayerController()?.GetController() is not { } player)
        {
            Log.Warning($"{Switch}: {LoveInterest} is not at the bar.");
            return;
        }

        record.social.AddSocialScore(45f - record.social.socialScore);
        if (flirt)
        {
            if (lena.interactionController is not NPCBehaviorSystem.NPCInteractionController actions || actions.CreatePlayerInteraction() is not WorldInteractionSystem.InteractionExternal open)
                return;
            open.Begin(() => { });
            open.Execute(player);
            await Wait.Seconds(1f);
            actions.menuView?.Selections.FirstOrDefault(s => s.Item.Title == "Flirt")?.ConfirmSelection();
            return;
        }

        ServiceLocator.Get<WorldSetupSystem.INpcDateService>()?.StartDate(LoveInterest, SceneNames.BarScene);
        var popup = lena.SceneObject.GetComponentInChildren<NPCBehaviorSystem.Utilities.SocialScorePopup>(includeInactive: true);
        scenes.FindFirst<WorldSetupSystem.DateStation>()?.pairs.FirstOrDefault()?.dateObject?.Interact(0, player);
        if (popup is null)
            return;
        await Wait.Until(() => popup.IsRising);
        await Wait.Seconds(GainShownFor);
        Time.Scale = 0f;
    }

    private static async Task SitAtBar(SceneManager scenes)
    {
        var stool = scenes.FindAll<WorldInteractionSystem.InteractObject>().FirstOrDefault(o => o.interactions is [{ name: BarOptions.StoolSit }]);
        var regular = ServiceLocator.Get<INpcWorldManager>()?.GetGenerator()?.SpawnedControllers.Find(c => c.station?.StationId == BarSeat.RegularStationId);
        var popup = regular?.SceneObject.GetComponentInChildren<NPCBehaviorSystem.Utilities.SocialScorePopup>(includeInactive: true);
        if (stool is null || popup is null || ServiceLocator.Get<IPlayerManager>()?.GetPlayerController()?.GetController() is not { } player)
        {
            Log.Warning($"{Switch} {BarSeatView}: the bar has no stool beside its regular, or he is not there.");
            return;
        }

        stool.Interact(0, player);
        await Wait.Until(() => popup.IsRising);
        await Wait.Seconds(GainShownFor);
        Time.Scale = 0f;
    }
}
