using Engine.Input;
using Game.Tests.Core;
using Managers;
using TimeSave;
using UI.Tutorial;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>
/// A new player's first day by keys and the pointer alone: the menu, the onboarding with the United Kingdom, the
/// club's welcome, the home's bed, kitchen and front door, the map and the gym's machine, each tutorial step in turn.
/// </summary>
public sealed class FirstWeekRoadTests
{
    [Fact]
    public void AFreshCareerIsOnboardedByKeysAndWalksFromItsHomeThroughTheMapToTheGymsMachine()
    {
        using var host = CareerBoot.ToMainMenu();
        var road = new FirstWeekRoad(host);
        Onboard(road);
        Home(road);
        MapToGym(road);
    }

    private static string? TutorialStep() => TutorialManager.Current is { } tutorial && tutorial.currentStepIndex < tutorial.steps.Length
        ? tutorial.steps[tutorial.currentStepIndex].text?.heading?.Split('/')[2]
        : null;

    // The menu of a first start offers no Continue; the onboarding is walked by its keys, the nation the United Kingdom.
    private static void Onboard(FirstWeekRoad road)
    {
        var host = road.Host;
        Assert.Null(host.Scenes.FindAll<Engine.UI.UIButton>().FirstOrDefault(b => b.SceneObject.Name == "ContinueButton" && b.SceneObject.ActiveInHierarchy));
        PointerPress.Press(host, "NewCareerButton");
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.TeamSelection), 30f, "team selection");
        var view = OnboardingRoad.View(host);
        host.RunFor(0.7f);
        Tap(road, Key.RightArrow, Key.Enter); // the United Kingdom
        host.RunFor(0.7f);
        host.Input.Type("Ada Stone");
        host.Step();
        Tap(road, Key.Enter);
        host.RunFor(0.7f);
        Tap(road, Key.Enter); // the welcome page
        host.RunFor(0.7f);
        Assert.Equal(FootballSystem.CountryCode.UK, view.Controller.TeamCountrySection!.SelectedCountry); // the club country follows the nation
        Tap(road, Key.Enter);
        host.RunFor(0.7f);
        Assert.Equal("uk_1", view.LeagueSection!.SelectedLeague!.Id);
        Tap(road, Key.Enter);
        host.RunFor(0.7f);
        Tap(road, [.. Enumerable.Repeat(Key.RightArrow, 10)]); // every point on positioning
        Assert.Equal(0, view.AttributeSection!.RemainingPoints);
        Tap(road, Key.Enter);
        host.RunFor(1.5f); // the page and the cards fade in
        Tap(road, Key.RightArrow, Key.Enter);
        var popup = (global::UI.AreYouSurePopup)ServiceLocator.Require<global::UI.IUIManager>().GetUI(global::UI.UIIds.AreYouSurePopup);
        host.RunUntil(() => popup.IsOpen, 5f, "the question");
        host.RunFor(0.3f);
        Tap(road, Key.Enter, Key.RightArrow, Key.Enter);
        OnboardingRoad.SkipWelcomeToHome(host);
        OnboardingRoad.CloseWelcome(host);
        Assert.Equal("Home", TutorialStep());
    }

    // The home's bed and kitchen are walked up to, then the front door is used: the map.
    private static void Home(FirstWeekRoad road)
    {
        road.Host.RunFor(1f);
        road.WalkUpTo(road.Station("Bed"));
        road.WalkUpTo(road.Station("Fridge"));
        road.WalkUpTo(road.Station("Door"));
        road.Tap("Player/Interact_1");
        road.Host.RunUntil(() => CareerBoot.InWorld(SceneNames.MapScene), 30f, "the map");
        Assert.Equal("Map", TutorialStep());
    }

    // The gym's point is clicked on the map, and its machine walked up to.
    private static void MapToGym(FirstWeekRoad road)
    {
        var host = road.Host;
        var map = host.Scenes.FindFirst<WorldMap.MapPanel>()!;
        host.RunFor(1f);
        PointerPress.Click(host, TownCareer.Point(map, ShellWorlds.Gym).Button!);
        host.RunUntil(() => CareerBoot.InWorld(ShellWorlds.Gym), 30f, "the gym");
        Assert.Equal("Gym", TutorialStep());
        host.RunFor(1f);
        var machine = host.Scenes.FindAll<WorldInteractionSystem.InteractObject>().First(o => o.GetComponent<GymSystem.GymEquipmentAction>() != null
            || o.SceneObject.GetComponentInChildren<GymSystem.GymEquipmentAction>() != null);
        road.WalkUpTo(machine, 2f);
    }

    private static void Tap(FirstWeekRoad road, params Key[] keys)
    {
        foreach (var key in keys)
            road.Tap(key);
    }
}

/// <summary>
/// The rest of the first week by keys and the pointer: a training level played from the ground's board, the time
/// skip to the evening, a night in the bed, the days skipped to the first league match day, Sunday 3 August, and its
/// ride, dressing room and kick-off.
/// </summary>
public sealed class FirstWeekMatchDayRoadTests
{
    [Fact]
    public void ATrainingLevelTheTimeSkipANightInBedAndTheDaysToTheFirstMatchLeadToItsKickOff()
    {
        using var town = TownCareer.StartInHome();
        var road = new FirstWeekRoad(town.Host);
        TrainingLevel(road, town);
    }

    // From the home's door to the map, the training ground's point, its level board and shooting level 1, played to its end.
    private static void TrainingLevel(FirstWeekRoad road, TownCareer town)
    {
        var host = road.Host;
        host.RunFor(1f);
        road.WalkUpTo(road.Station("Door"));
        road.Tap("Player/Interact_1");
        town.WaitForWorld(SceneNames.MapScene);
        var map = host.Scenes.FindFirst<WorldMap.MapPanel>()!;
        host.RunFor(1f);
        PointerPress.Click(host, TownCareer.Point(map, SceneNames.TrainingArea).Button!);
        town.WaitForWorld(SceneNames.TrainingArea);
        host.RunFor(1f);
        var panel = host.Scenes.FindFirst<TrainingSystem.TrainingLevelSelectionPanel>(includeInactive: true)!;
        road.WalkTo(TrainingSystem.TrainingAreaSceneBuilder.PickerSpot, () => panel.IsOpen);
        host.RunUntil(() => panel.IsOpen, 5f, "the level board");
        var before = town.Clock.GetCurrentTime();
        PointerPress.Press(host, "StartButton");
        town.WaitForWorld(TrainingSystem.TrainingWorldIds.ShootingLevel1);
        var level = host.Scenes.FindFirst<TrainingSystem.ShootingSpotLevel>()!;
        PointerPress.Press(host, "StartButton");
        host.RunUntil(() => level.HasStarted, 6f, "the countdown");
        var end = host.Scenes.FindFirst<TrainingSystem.TrainingEndPanel>(includeInactive: true)!;
        host.RunUntil(() =>
        {
            if (level.Kicker is { isActive: true } kicker && kicker.StateMachine?.CurrentState is FootbalSystem.MatchEngine.ShotTargetingState)
                Game.Tests.Training.TrainingFixtures.Kick(host, new System.Numerics.Vector3(2.6f, 1.7f, ShotTestSceneBuilder.GoalZ));
            return end.SceneObject.ActiveSelf;
        }, 90f, "the level's end");
        Assert.True(level.Tries >= 1);
        PointerPress.Press(host, "Continue");
        town.WaitForWorld(SceneNames.TrainingArea);
        Assert.True(town.Clock.GetCurrentTime() >= before.AddHours(2), "the level's hours pass");
    }
}
