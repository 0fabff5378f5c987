using Managers;
using WorldSetupSystem;

namespace UI.Util;

/// <summary>
/// A developer's path to a screen: "-uishow pause", "-uishow toast", "-uishow info", "-uishow hud",
/// "-uishow character" (the character panel on its statistics tab), "-uishow shoes" (the shoe editor with a
/// recoloured pair), a shoe screen of ShoeShowcase or a career page of the panel (see CharacterPanelShowcase) starts a career in the first
/// free slot once the main menu is up, walks into the home and opens that panel, so it can be looked at;
/// "-uishow pausesettings" opens the settings from that pause menu; "-uishow saves", "-uishow delete" (the saves list
/// asking to delete its first career; with no career, a made-up one kept in memory only), "-uishow settings",
/// "-uishow keys" (the key bindings waiting for a key for Jump) and "-uishow quit" (Escape's question) open the main menu's own panels; "-uishow dialog",
/// "-uishow choice" and "-uishow bubble" show the dialog views in the home.
/// "-uishow focus", "bed", "door", "kitchen" and "toilet" look at the home's stations (see HomeShowcase);
/// "-uishow night", "map", "barmap", "matchmap", "nextmatch", "rent", "houseboard", "garage", "orbit", "district", "gymhall", "training", "casino", "stadium", "bar" and "bardoor" show the worlds (see WorldShowcase);
/// "gym", "treadmill", "dumbbell", "rope", "gymresult", "gymbench" and "gymguide" show the gym's screens (see GymShowcase).
/// "-uishow trainingmatch", "trainingresult" and "trainingchance" show the training match's narrator, result panel and a shot on its pitch (see TrainingMatchShowcase).
/// "-uishow match" plays a preset match in the stadium at 4x to its end, continuing each break after a few seconds.
/// "-uishow tutorial" starts the first day's tutorial in the home (see TutorialShowcase).
/// </summary>
public static class UIShowcase
{
    public const string Switch = "-uishow";

    /// <summary>With <see cref="Switch"/>, the language to show the screen in ("-uilang de").</summary>
    public const string LanguageSwitch = "-uilang";

    /// <summary>With <see cref="Switch"/>, the time of day to show the screen at ("-uitime 21:00"), the next such time of the career's clock.</summary>
    public const string TimeSwitch = "-uitime";

    private static IReadOnlyList<ScreenShowcase> screens = [];

    /// <summary>The modules' own screens, which the switch opens once the career is in the home.</summary>
    public static void UseScreens(IEnumerable<ScreenShowcase> modules) => screens = [.. modules];

    /// <summary>The time of day given with <see cref="TimeSwitch"/>, if any.</summary>
    public static TimeSpan? ShowTime { get; private set; }

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (ValueAfter(args, Switch) is not { } what)
            return;
        if (ValueAfter(args, LanguageSwitch) is { } language)
            Engine.UI.Localization.Language = language;
        if (ValueAfter(args, TimeSwitch) is { } time)
        {
            if (TimeSpan.TryParse(time, System.Globalization.CultureInfo.InvariantCulture, out var at) && at >= TimeSpan.Zero && at < TimeSpan.FromDays(1))
                ShowTime = at;
            else
                Log.Warning($"{TimeSwitch} takes a time of day such as 21:00, not '{time}'.");
        }
        Show(what).Forget($"showing '{what}'");
    }

    /// <summary>The argument after the switch <paramref name="name"/>; null when the switch is not given or is last.</summary>
    public static string? ValueAfter(IReadOnlyList<string> args, string name)
    {
        ArgumentNullException.ThrowIfNull(args);
        for (int i = 0; i + 1 < args.Count; i++)
        {
            if (args[i] == name)
                return args[i + 1];
        }

        return null;
    }

    /// <summary>The screen named after <paramref name="name"/> when it is one of <paramref name="screens"/>; another is logged with the choices.</summary>
    public static string? ScreenAfter(IReadOnlyList<string> args, string name, IReadOnlyList<string> screens)
    {
        if (ValueAfter(args, name) is not { } what)
            return null;
        if (screens.Contains(what, StringComparer.Ordinal))
            return what;
        Log.Warning($"{name} shows {string.Join(", ", screens)}, not '{what}'.");
        return null;
    }

    private static async Task Show(string what)
    {
        await Wait.Until(() => ServiceLocator.IsRegistered<IGameManager>() && EngineLoop.Current is { } loop && StartScenes.IsMainMenuLoaded(loop.Scenes));
        if (what is "saves" or "delete" or "settings" or "keys" or "quit")
        {
            await ShowInMainMenu(what);
            return;
        }

        if (IntroSelectionSystem.UI.OnboardingShowcase.Handles(what))
        {
            await IntroSelectionSystem.UI.OnboardingShowcase.Show(what, NewCareerAsync);
            return;
        }

        if (PlayerSystem.CharacterPanels.CharacterPanelShowcase.Values.Contains(what))
        {
            await PlayerSystem.CharacterPanels.CharacterPanelShowcase.Run(what);
            return;
        }

        if (what == "nextmatch")
        {
            await WorldMap.WorldShowcase.ShowNextMatch();
            return;
        }

        await StartCareerAsync();
        if (ShowTime is { } showTime)
            WorldMap.WorldShowcase.SetClockTo(showTime);
        var ui = ServiceLocator.Require<IUIManager>();
        switch (what)
        {
            case "pause":
                ui.OpenUI(UIIds.PauseMenu);
                break;
            case "pausesettings":
                ui.OpenUI(UIIds.PauseMenu);
                ((PauseMenu)ui.GetUI(UIIds.PauseMenu)).ShowSettings();
                break;
            case "toast":
                // Shown again before it goes, so it is up whenever the picture is taken.
                while (true)
                {
                    ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(Engine.UI.Localization.Translate(Text.ShowcaseTexts.Toast));
                    await Wait.Seconds(1.5f);
                }

            case "info":
                ((InfoPopup)ui.GetUI(UIIds.InfoPopupUI)).ShowPopup(InfoPages.Welcome);
                break;
            case "hud":
                await ShowHudChanges();
                break;
            case var dialog when util.DialogSystem.DialogShowcase.Values.Contains(dialog):
                await util.DialogSystem.DialogShowcase.Show(dialog);
                break;
            case "character":
                ((PlayerSystem.CharacterPanels.CharacterPanel)ui.GetUI(UIIds.CharacterPanel)).Open();
                break;
            case var shoes when PlayerSystem.CharacterPanels.ShoeShowcase.Values.Contains(shoes):
                await PlayerSystem.CharacterPanels.ShoeShowcase.Show((PlayerSystem.CharacterPanels.CharacterPanel)ui.GetUI(UIIds.CharacterPanel), shoes);
                break;
            case Tutorial.TutorialShowcase.Value:
                Tutorial.TutorialShowcase.Show();
                break;
            case "night" or "map" or "barmap" or "matchmap" or "rent" or "houseboard" or "garage" or "orbit" or "district" or "gymhall" or "training" or "casino" or "stadium" or "bar" or "bardoor":
                await WorldMap.WorldShowcase.Show(what);
                break;
            case var station when HomeShowcase.Values.Contains(station):
                await HomeShowcase.Show(station);
                break;
            case var gym when GymSystem.GymShowcase.Values.Contains(gym):
                await GymSystem.GymShowcase.Show(gym);
                break;
            case var screen when screens.FirstOrDefault(s => s.Screens.Contains(screen)) is { } module:
                await module.Show(screen);
                break;
            default:
                Log.Warning($"{Switch} knows 'pause', 'pausesettings', 'toast', 'info', 'hud', 'character', 'shoes', 'shoetexture', 'shoecolours', 'season', 'contract', 'fame', 'relationships', 'trophies', 'collections', 'celebrations', 'saves', 'delete', 'settings', 'keys', 'quit', 'dialog', 'choice', 'bubble', 'bed', 'focus', 'door', 'kitchen', 'toilet', 'night', 'map', 'nextmatch', 'rent', 'houseboard', 'garage', 'gymhall', 'training', 'casino', 'stadium', 'gym', 'treadmill', 'dumbbell', 'rope', 'gymresult', 'gymbench', 'match', 'tutorial', not '{what}'.");
                break;
        }
    }

    /// <summary>Waits for the main menu, then puts the developer screen <paramref name="sceneName"/> in its place (its builder registered on first use).</summary>
    public static async Task ReplaceMainMenu(string sceneName, Action<Engine.Scenes.Scene> build)
    {
        await Wait.Until(() => EngineLoop.Current is { } loop && StartScenes.IsMainMenuLoaded(loop.Scenes));
        var scenes = EngineLoop.Current!.Scenes; // waited for above
        if (!scenes.IsRegistered(sceneName))
            scenes.Register(sceneName, build);
        if (scenes.LoadAsync(sceneName, Engine.Scenes.LoadSceneMode.Single) is { } loading)
            await loading.Task;
    }

    /// <summary>Once the main menu is up, starts a career in the first free slot and walks into the home.</summary>
    public static async Task StartCareerAsync()
    {
        await NewCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.TeamSelection && !flow.IsBusy);
        await Wait.Seconds(0.3f);
        ServiceLocator.Get<TimeSystem.ITimeManager>()?.ResumeClock(); // as the career start does
        await worlds.SwitchWorld(WorldIds.Home, false);
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.Home && !flow.IsBusy);
        await Wait.Seconds(0.5f);
    }

    /// <summary>A new career in the first free slot, up to its team selection.</summary>
    public static async Task NewCareerAsync()
    {
        await Wait.Until(() => ServiceLocator.IsRegistered<IGameManager>() && EngineLoop.Current is { } loop && StartScenes.IsMainMenuLoaded(loop.Scenes));
        var data = ServiceLocator.Require<SaveLoadSystem.IDataManager>();
        int slot = Enumerable.Range(0, 100).First(s => data.GetContainer(nameof(SaveLoadSystem.ProfileData))?.Entries.ContainsKey(s.ToString(System.Globalization.CultureInfo.InvariantCulture)) != true);
        ServiceLocator.Require<SignalBusService>().Raise(new NewGameRequestedSignal(slot));
    }

    // A timed effect for the effects list, then stat and money changes over and over, so a change indicator is up
    // whenever the picture is taken.
    private static async Task ShowHudChanges()
    {
        var player = ServiceLocator.Require<PlayerSystem.IPlayerManager>();
        var modifier = new PlayerSystem.ModifierSystem.FloatStatModifier
        {
            TargetStatType = typeof(PlayerSystem.StatSystem.PowerStat),
            Operation = PlayerSystem.ModifierSystem.ModifierOperation.CumulativeAdd,
            Value = 5,
        };
        player.GetEffectScheduler()?.Manager?.ApplyEffect(new PlayerSystem.EffectSystem.TimedEffect("Showcase", [modifier], 3, TimeSystem.TimeChangeTypes.Hour) { name = "Exhausted", persistent = false });
        var finance = ServiceLocator.Get<League.Finance.IFinanceManager>();
        float step = -6f;
        while (true)
        {
            player.GetStatRules()?.Registry.GetStat<PlayerSystem.StatSystem.EnergyStat>()?.AddValue(step);
            finance?.Earn(new League.Finance.TransactionRequest(League.Finance.TransactionTopic.Social, 250f, Text.ShowcaseTexts.Toast));
            step = -step;
            await Wait.Seconds(0.5f);
        }
    }

    // With no career to show, one made-up career in slot 0, in memory only, so the saves list has a card to look at.
    private static void SeedSampleCareer()
    {
        var profiles = ServiceLocator.Get<SaveLoadSystem.IDataManager>()?.GetContainer(nameof(SaveLoadSystem.ProfileData));
        if (profiles is null || profiles.Entries.Count > 0)
            return;
        profiles.Register(new SaveLoadSystem.SaveSlotInfo
        {
            Slot = 0,
            PlayerName = "Sam Carter",
            TeamName = "Riverside Rovers",
            Money = 12_500f,
            Fame = 340f,
            OverallRating = 68f,
            PlayTime = new TimeSpan(3, 25, 0),
            LastSaved = DateTime.UtcNow.ToString(System.Globalization.CultureInfo.InvariantCulture),
        });
    }

    private static async Task ShowInMainMenu(string what)
    {
        await Wait.Seconds(0.3f);
        if (EngineLoop.Current?.Scenes.FindFirst<MainMenu.MainMenuController>() is not { } menu)
            return;
        if (what is "settings" or "keys")
        {
            menu.ShowSettings();
            if (what == "keys" && menu.Settings?.KeyBindings is { } keys)
            {
                menu.Settings.ShowKeyBindings();
                if (keys.Entries.FirstOrDefault(e => e.Action.Name == "Jump") is { } jump)
                    keys.Rebind(jump, jump.KeyboardBinding, gamepad: false);
            }

            return;
        }

        if (what == "quit")
        {
            menu.Escape?.target?.SetActive(true);
            return;
        }

        SeedSampleCareer();
        menu.ShowSaves();
        if (what == "delete")
            menu.Saves?.Rows.FirstOrDefault(r => r.IsFilled)?.Card?.AskDelete();
    }
}
