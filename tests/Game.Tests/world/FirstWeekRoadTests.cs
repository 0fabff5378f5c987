using Engine.Input;
using Engine.UI;
using Game.Tests.Core;
using Managers;
using TimeSave;
using UI.Highlight;
using WorldInteractionSystem;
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
        OnboardingRoad.CloseTutorialPages(host);
        Assert.Equal("Home", TutorialStep());
    }

    // The home's bed and kitchen are walked up to, then the front door, outlined by the tutorial, is used: the map.
    private static void Home(FirstWeekRoad road)
    {
        road.Host.RunFor(1f);
        var door = road.Host.Scenes.FindAll<GatedHighlightTarget>().Single(h => h.SceneObject.Name == "Door");
        Assert.True(door.IsHighlighted && OutlineService.IsOutlined(door), "the door is pointed to");
        road.WalkUpTo(road.Station("Bed"));
        road.WalkUpTo(road.Station("Fridge"));
        road.WalkUpTo(road.Station("Door"));
        road.Tap("Player/Interact_1");
        road.Host.RunUntil(() => CareerBoot.InWorld(SceneNames.MapScene), 30f, "the map");
        Assert.Equal("Map", TutorialStep());
    }

    // The gym's point, the one the map marks, is clicked, and an outlined machine walked up to.
    private static void MapToGym(FirstWeekRoad road)
    {
        var host = road.Host;
        var map = host.Scenes.FindFirst<WorldMap.MapPanel>()!;
        host.RunFor(1f);
        var gym = TownCareer.Point(map, ShellWorlds.Gym);
        Assert.True(gym.isTarget, "the gym's point is marked");
        Assert.True(ScreenTexts.Reads(host, Localization.Translate(WorldMap.MapTexts.ClickHere), gym.SceneObject.Name));
        PointerPress.Click(host, gym.Button!);
        host.RunUntil(() => CareerBoot.InWorld(ShellWorlds.Gym), 30f, "the gym");
        Assert.Equal("Gym", TutorialStep());
        host.RunFor(1f);
        var marked = host.Scenes.FindAll<GatedHighlightTarget>().Where(h => h.AgentName == TutorialSystems.GymMachine && h.IsHighlighted && OutlineService.IsOutlined(h)).ToList();
        Assert.NotEmpty(marked);
        var machine = marked[0].GetComponent<WorldInteractionSystem.InteractObject>() ?? marked[0].SceneObject.GetComponentInParent<WorldInteractionSystem.InteractObject>()!;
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
        SkipToTheEvening(road, town);
        NightInBed(road, town);
        DaysToTheMatch(road, town);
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

    // The quick menu's time skip, its dial clicked at ten in the evening and confirmed: the wait lands to the minute.
    private static void SkipToTheEvening(FirstWeekRoad road, TownCareer town)
    {
        var before = town.Clock.GetCurrentTime();
        Assert.True(before.Hour is >= 12 and < 22, $"the level ends in the day, at {before}");
        var panel = OpenTimeSkip(road);
        ClickHour(road, panel, 22);
        Assert.Equal(22 - before.Hour, panel.SelectedHours);
        PointerPress.Press(road.Host, "Confirm");
        Assert.Equal(before.AddHours(22 - before.Hour), town.Clock.GetCurrentTime());
        road.Host.RunFor(2.5f); // the wait's fade
    }

    // Home through the map, the bed walked up to and its first option, sleep: the next morning.
    private static void NightInBed(FirstWeekRoad road, TownCareer town)
    {
        var host = road.Host;
        var night = town.Clock.GetCurrentTime();
        LeaveTrainingGround(road, town);
        var map = host.Scenes.FindFirst<WorldMap.MapPanel>()!;
        PointerPress.Click(host, TownCareer.Point(map, WorldIds.Home).Button!);
        town.WaitForWorld(WorldIds.Home);
        host.RunFor(1f);
        road.WalkUpTo(road.Station("Bed"));
        road.Tap("Player/Interact_1");
        host.RunFor(0.5f);
        road.Tap("Player/Interact_1"); // sleep until morning
        host.RunUntil(() => town.Clock.GetCurrentTime().Date == night.Date.AddDays(1) && town.Clock.GetCurrentTime().Hour >= 8
            && FirstWeekRoad.Player.interaction?.detecting == true, 60f, "the next morning, up again");
    }

    // Morning after morning the time skip, until the first match day's ride; then the dressing room and the kick-off.
    private static void DaysToTheMatch(FirstWeekRoad road, TownCareer town)
    {
        var host = road.Host;
        var first = Game.Tests.League.LeagueSystem.LeagueRoad.PlayerRunner().SeasonPlan!.FixturesOf(FootballSystem.LeagueSystem.PlayerCareer.TeamId()).First();
        var skips = new List<string>();
        for (int skip = 0; skip < 20 && !CareerBoot.InWorld(SceneNames.MatchTransportationScene); skip++)
        {
            var now = town.Clock.GetCurrentTime();
            if (now.Hour < 8)
            {
                // The dial waits at most to eight in the morning, the match day's too: before it no whole hour is
                // offered, so the last minutes pass as the player stands.
                host.RunUntil(() => town.Clock.GetCurrentTime().Hour >= 8, 120f, "eight in the morning");
                continue;
            }

            var panel = OpenTimeSkip(road);
            int hour = now.Date == first.KickOff.Date ? first.KickOff.Hour - 1 : 7; // to the pre-match hour, else to seven the next morning
            ClickHour(road, panel, hour);
            skips.Add($"{now:ddd HH:mm} +{panel.SelectedHours}");
            if (panel.SelectedHours > 0)
                PointerPress.Press(host, "Confirm");
            else
                road.Tap(Key.Escape);
            host.RunUntil(() => !panel.IsOpen, 5f, "the dial closed");
            host.RunFor(2.5f); // the wait's fade; the match day may begin in it
        }

        host.RunUntil(() => CareerBoot.InWorld(SceneNames.MatchTransportationScene), 90f, $"the ride to the first match at {first.KickOff} ({string.Join(", ", skips)}; now {town.Clock.GetCurrentTime()})");
        Assert.Equal(first.KickOff.Date, town.Clock.GetCurrentTime().Date);
        PointerPress.Press(host, "Arrive");
        town.WaitForWorld(SceneNames.StadiumInsideScene);
        var room = host.Scenes.FindFirst<FootballSystem.MatchDayWorlds.DressingRoom>()!;
        host.RunFor(1f);
        PointerPress.Click(host, room.goOutButton!);
        host.RunUntil(() => ServiceLocator.Get<FootbalSystem.MatchEngine.IMatchEngineManager>() is { IsRunning: true }, 60f, "the first league match under way");
        Assert.Empty(town.ErrorLines);
    }

    private static void LeaveTrainingGround(FirstWeekRoad road, TownCareer town)
    {
        road.Tap(Key.M); // the corner button's key: a walking player's cursor is held
        town.WaitForWorld(SceneNames.MapScene);
        road.Host.RunFor(1f);
    }

    private static QuestSystem.Panels.TimeSkip.TimeSkipPanel OpenTimeSkip(FirstWeekRoad road)
    {
        var host = road.Host;
        road.Tap(Key.Tab);
        host.RunFor(1f);
        var radial = ((global::UI.Radial.RadialMenuManager)ServiceLocator.Require<global::UI.Radial.IRadialMenuManager>()).View!.Menu!;
        var button = radial.Buttons.Single(b => b.Selection!.Item.Title == "TimeSkip");
        host.Input.MovePointer(button.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre);
        host.Step(2);
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
        var panel = (QuestSystem.Panels.TimeSkip.TimeSkipPanel)ServiceLocator.Require<global::UI.IUIManager>().GetUI(QuestSystem.Panels.TimeSkip.TimeSkipPanel.PanelId);
        host.RunUntil(() => panel.IsOpen, 5f, "the time skip's dial");
        host.Step(2);
        return panel;
    }

    private static void ClickHour(FirstWeekRoad road, QuestSystem.Panels.TimeSkip.TimeSkipPanel panel, int hour)
    {
        var host = road.Host;
        var size = host.Window.Size;
        var centre = panel.Dial!.SceneObject.Rect().ScreenRectFor(size).Centre;
        var mark = panel.Dial.Hours!.Labels[hour].SceneObject.Rect().ScreenRectFor(size).Centre;
        var at = centre + ((mark - centre) * 0.7f); // on the face between the hub and the hour's number
        host.Input.MovePointer(at + new System.Numerics.Vector2(2f, 2f));
        host.Step();
        host.Input.MovePointer(at);
        host.Step(2);
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
    }
}
