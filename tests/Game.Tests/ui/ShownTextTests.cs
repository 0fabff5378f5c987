using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Managers;
using TimeSave;
using UI.MainMenu;
using util.RequirementSystem;
using WorldSetupSystem;

namespace Game.Tests.UI;

/// <summary>What the player reads comes from the shipped text tables: no screen shows a bare localization key.</summary>
public sealed class ShownTextTests
{
    private const string MissingText = "has no text for";

    [Fact]
    public void EveryRegisteredSceneBuiltOnItsOwnShowsOnlyTranslatedTexts()
    {
        string[] names = [.. typeof(SceneNames).GetFields().Select(f => (string)f.GetRawConstantValue()!)];
        int built = 0;
        foreach (string name in names)
        {
            using var host = HeadlessHost.Create();
            GameScenes.RegisterAll(host.Scenes);
            if (!host.Scenes.IsRegistered(name))
                continue; // a scene the game names but does not build yet
            host.Scenes.LoadAsync(name, LoadSceneMode.Single);
            host.Step(3);

            AssertNothingUntranslated(host, name);
            built++;
        }

        Assert.Equal(21, built); // splash, error screen, menu, loading, team selection, home, practice ground, map, garage, gym, three shells, the bar, shooting practice, the training match, scenario stage, custom match, the ride, the dressing room, the prologue's end
    }

    [Fact]
    public void TheErrorScreenReadsEvenWithoutTheTextTables()
    {
        using var host = HeadlessHost.Create();
        Engine.Resources.Resources.ContentRoot = host.SaveRoot; // start-up may fail because the content is gone
        GameScenes.RegisterAll(host.Scenes);

        host.Scenes.LoadAsync(SceneNames.StartupErrorScene);
        host.Step();

        Assert.Equal(["Touchline could not start", "An unknown error stopped start-up.", $"Details are in the log: {Engine.Storage.StoragePaths.LogFilePath}", "Quit"], Shown(host));
    }

    [Fact]
    public void TheRoadFromTheMenuIntoTheHomeReadsAsWritten()
    {
        using var host = Boot();
        Assert.Equal(
            ["TOUCHLINE", "a football life", "New Career", "Load Career", "Settings", "Quit", $"Version No: {GameVersion.Text}"], // no career yet: no Continue, no store
            Shown(host));

        PointerPress.Press(host, MainMenuScene.NewCareerButton);
        host.RunUntil(() => InWorld(host, WorldIds.TeamSelection), 30f, "team selection");
        host.Step();
        Assert.Contains("Where are you from?", Shown(host));
        AssertNothingUntranslated(host, "the onboarding");

        Game.Tests.World.OnboardingRoad.ToHome(host);
        host.Step();
        // The corner sign stands while the home's entry is still being written.
        string[] saving = ServiceLocator.Require<SaveLoadSystem.IDataManager>().IsSaving ? ["Saving…"] : [];
        // The money is the start money and the chosen club's sign-on fee; the offers come in random order.
        var stats = ServiceLocator.Require<PlayerSystem.IPlayerManager>();
        string club = stats.GetStatRules()!.Registry.GetStat<PlayerSystem.StatSystem.TeamStat>()!.BaseValue;
        var fee = stats.GetContractManager()!.GetContract<FootballSystem.Contracts.TeamContract>(club)!.GetTerm<FootballSystem.Contracts.SignOnFeeTerm>()!.Value;
        Assert.Equal(
            [.. saving, "Your first day", "Welcome to your new home! Walk over to the front door and head out into town.", "Home", "15:00", "Mon", "Jul 28, 2025", "Energy", "70", "Hunger", "75", "Mood", "50", "Toilet", "50", "Money", global::UI.Hud.PlayerHud.MoneyText(10000f + fee),
             "Fame", "100", "Overall", "45", "Match Condition", "65", "U", "Skills", "Main menu", "M"],
            Shown(host));
        AssertNothingUntranslated(host, "the road");
    }

    [Fact]
    public void TheMenuSaysWhichCareerContinues()
    {
        using var host = Boot();
        ServiceLocator.Get<SignalBusService>()!.Raise(new NewGameRequestedSignal(2));
        host.RunUntil(() => InWorld(host, WorldIds.TeamSelection), 30f, "team selection");

        ServiceLocator.Get<IGameManager>()!.ReturnToMainMenu();
        host.RunUntil(() => InWorld(host, WorldIds.MainMenuSetup), 30f, "the menu");
        host.Step();

        // The moment as the game writes dates and times, on the player's own clock: not the record's invariant UTC text.
        Assert.Contains(Shown(host), t => System.Text.RegularExpressions.Regex.IsMatch(t, @"^Last career: slot 3, saved [A-Z][a-z]{2} \d{1,2}, \d{4}, \d{2}:\d{2}$"));
    }

    [Fact]
    public void EveryRequirementKindsFailureTextIsInTheShippedTable()
    {
        using var host = HeadlessHost.Create();
        var kinds = typeof(Requirement).Assembly.GetTypes().Where(t => RequirementKinds.TryGet(RequirementKinds.NameOf(t), out _)).ToList();

        var texts = kinds.Select(k => ((Requirement)Activator.CreateInstance(k)!).GetFailureMessage()).ToList();

        Assert.NotEmpty(kinds);
        Assert.Contains("You don't have enough money.", texts);
        Assert.False(host.LogLines.Contains(MissingText), host.LogLines.ToString());
    }

    private static HeadlessHost Boot()
    {
        var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        return host;
    }

    private static bool InWorld(HeadlessHost host, string world) =>
        host.Scenes.FindFirst<InGameWorld>() is { IsConstructed: true } found && found.worldId == world
        && ServiceLocator.Get<IGameManager>() is GameManager { IsBusy: false };

    // The screens' own texts; the key hints drawn over a world are read apart.
    private static List<string> Shown(HeadlessHost host) =>
        [.. AllShown(host).Where(t => t.SceneObject.GetComponentInParent<global::UI.KeyBindings.KeyBindingPanel>() is null).Select(t => t.Text)];

    private static List<string> Hints(HeadlessHost host) =>
        [.. AllShown(host).Where(t => t.SceneObject.GetComponentInParent<global::UI.KeyBindings.KeyBindingPanel>() is not null).Select(t => t.Text)];

    private static IEnumerable<UIText> AllShown(HeadlessHost host) =>
        host.Scenes.FindAll<UIText>().Where(t => t.IsActiveAndEnabled && t.Text.Length > 0);

    private static void AssertNothingUntranslated(HeadlessHost host, string where)
    {
        Assert.False(host.LogLines.Contains(MissingText), $"{where}: {host.LogLines}");
        foreach (var text in host.Scenes.FindAll<LocalizedText>())
            Assert.True(text.Key.Length == 0 || Localization.TryTranslate(text.Key, out _), $"{where}: '{text.Key}' has no text");
    }
}
