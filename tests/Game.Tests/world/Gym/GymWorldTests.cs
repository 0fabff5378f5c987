/*
 * Plays gym machines inside the real gym world and checks what a session leaves behind: input
 * group, cursor and pause when cut short, the path to the door after a normal end, and the
 * achievement count. The machine is found by its controller id and mostly used through GymPlay, as
 * a player would. The pause test alone uses a separate GymStation, because it needs a short
 * session and no world.
 */
using AchievementSystem;
using Game.Tests.Core;
using GymSystem;
using Managers;
using PlayerSystem;
using UI.Input;
using WorldSetupSystem;

namespace Game.Tests.World.Gym;

public sealed class GymWorldTests
{
    [Theory]
    // Leaving for another world while the treadmill runs.
    [InlineData(false)]
    // Going back to the main menu while it runs.
    [InlineData(true)]
    public void ASessionCutShortGivesBackItsInputGroupCursorAndPause(bool toMenu)
    {
        using var host = CareerBoot.ToTeamSelection();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        host.RunUntilDone(worlds.SwitchWorld(WorldIds.Gym, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Gym), 30f, "the gym");
        var controller = host.Scenes.FindAll<GymMinigameController>().Single(c => c.controllerId == GymStations.TreadmillId);
        var input = ServiceLocator.Require<IInputManager>();
        GymPlay.Use(host, controller);
        GymPlay.Start(host, controller);
        host.RunUntil(() => controller.State == GymMinigameState.Running, 10f, "play");
        Assert.Equal(InputGroupNames.MinigameGroup, input.CurrentActionMapGroup());

        PauseService.Pause(this); // the pause menu is open as the world goes
        if (toMenu)
        {
            ServiceLocator.Require<IGameManager>().ReturnToMainMenu(); // the career is saved first
            host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "the main menu");
        }
        else
            host.RunUntilDone(worlds.SwitchWorld(WorldIds.Home, false), 30f);
        host.RunFor(2f);
        // Pause and resume are keyed by the test object. Its own request is withdrawn before the
        // checks, so a controller that still reads as paused was left so by something else.
        PauseService.Resume(this);

        Assert.Equal(GymMinigameState.Idle, controller.State);
        Assert.NotEqual(InputGroupNames.MinigameGroup, input.CurrentActionMapGroup());
        // The controller is the key of its own cursor requests, so finding it in either channel
        // would mean the cursor stays freed after the session.
        Assert.DoesNotContain(controller, CursorService.LockChannel.Unlockers);
        Assert.DoesNotContain(controller, CursorService.VisibilityChannel.Unlockers);
        Assert.False(controller.IsPaused);
    }

    [Fact]
    public void ASessionsEndShowsTheWayRoundTheMachinesToTheDoorAndTheNextSessionHidesIt()
    {
        using var host = CareerBoot.ToTeamSelection();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        host.RunUntilDone(worlds.SwitchWorld(WorldIds.Gym, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Gym), 30f, "the gym");
        var controller = host.Scenes.FindAll<GymMinigameController>().Single(c => c.controllerId == GymStations.TreadmillId);
        var player = ServiceLocator.Require<IPlayerManager>().GetPlayerController()!;
        var way = host.Scenes.FindAll<WorldProps.NavPathLine>().Single();
        Assert.Equal("Door", way.SceneObject.Name);
        player.GetPlayerObject().Transform.Position = new System.Numerics.Vector3(-1.6f, 0f, -2.5f); // the treadmill stands between him and the door

        // Executes the action directly instead of walking up through GymPlay.Use, so the player
        // keeps the position just given to him.
        controller.CurrentAction!.Execute(player);
        GymPlay.Start(host, controller);
        host.RunUntil(() => controller.State == GymMinigameState.EndSequence, 40f, "the result");
        // The result does not show the path yet; it appears only once the player has left the
        // session.
        Assert.False(way.Shown);
        KeyPress.Tap(host, "Minigame/Back");
        host.RunFor(0.5f);

        Assert.True(way.Shown);
        Assert.InRange(way.Points[^1].X, -7.7f, -7f); // on the floor before the door
        Assert.Equal(-2.5f, way.Points[^1].Z, 2);
        // Player and path end both lie at Z -2.5, so a straight line would never leave that value.
        // A point more than 1.2 away from it proves the detour.
        Assert.Contains(way.Points, p => MathF.Abs(p.Z + 2.5f) > 1.2f); // round the treadmill's end, not over it
        controller.CurrentAction!.Execute(player);
        // No frame is run in between, so the path has to be hidden within the call itself.
        Assert.False(way.Shown);
    }

    [Fact]
    public void PausingHoldsTheCountdownAndThePlayClock()
    {
        var difficulty = new TreadmillDifficulty { duration = 5f, starTiers = [GymStation<TreadmillMinigame>.Tier(1000f, 1f)] };
        using var gym = new GymStation<TreadmillMinigame>(difficulty);
        gym.Controller.countdownText = null;
        gym.Manager.BeginUse(gym.Action);
        gym.Controller.StartSession(gym.Action);
        gym.Controller.SelectDifficulty(difficulty);
        PauseService.Pause(this);
        gym.Host.RunFor(5f);
        // Five paused seconds leave the countdown where it was; after the resume it has to run out
        // within the five seconds allowed below.
        Assert.Equal(GymMinigameState.StartSequence, gym.Controller.State);
        PauseService.Resume(this);
        gym.Host.RunUntil(() => gym.Controller.State == GymMinigameState.Running, 5f, "play");
        PauseService.Pause(this);
        gym.Host.RunFor(10f); // longer than the session: a paused session does not run out
        Assert.Equal(GymMinigameState.Running, gym.Controller.State);
        PauseService.Resume(this);
        gym.Host.RunUntil(() => gym.Controller.State == GymMinigameState.EndSequence, 10f, "the result");
    }

    [Theory]
    // Every star of the treadmill's hardest difficulty counts a step.
    [InlineData(GymStations.TreadmillId, 1, 1)]
    // Every star of an easier one does not.
    [InlineData(GymStations.TreadmillId, 0, 0)]
    // Nor does the top of another machine.
    [InlineData(GymStations.DumbbellId, 1, 0)]
    public void OnlyTheTreadmillsHardestDifficultyAtFullStarsCountsTowardsItsAchievement(string stationId, int played, int steps)
    {
        using var host = CareerBoot.ToTeamSelection();
        host.RunUntilDone(ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.Gym, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Gym), 30f, "the gym");
        var controller = host.Scenes.FindAll<GymMinigameController>().Single(c => c.controllerId == stationId);
        // A single tier at 0 points is reached by any score from zero up, so a session without
        // input ends with one star, which is also the full number of stars.
        MinigameDifficulty Reached(string name) => stationId == GymStations.TreadmillId
            ? new TreadmillDifficulty { difficultyName = name, duration = 1f, starTiers = [GymStation<TreadmillMinigame>.Tier(0f, 1f)] }
            : new DumbbellDifficulty { difficultyName = name, duration = 1f, starTiers = [GymStation<TreadmillMinigame>.Tier(0f, 1f)] };
        controller.difficulties.Clear(); // the list its difficulty panel shows
        // The order matters: the last entry is the hardest, and the played index picks the panel's
        // tab, 0 for Easy and 1 for Hard.
        controller.difficulties.AddRange([Reached("Easy"), Reached("Hard")]);
        var achievements = Assert.IsType<AchievementManager>(ServiceLocator.Get<IAchievementManager>());
        // A career without a record for this achievement counts as zero, so the test can compare
        // before and after either way.
        int Count() => achievements.Records.FirstOrDefault(r => r.type == AchievementType.TreadmillMaxPoint)?.count ?? 0;
        int before = Count();

        GymPlay.Use(host, controller);
        GymPlay.Start(host, controller, played);
        host.RunUntil(() => controller.State == GymMinigameState.EndSequence, 20f, "the result");

        Assert.Equal(1, controller.LastStarCount);
        // Compared with the earlier count, so progress already in the career does not disturb the
        // result.
        Assert.Equal(before + steps, Count());
    }
}
