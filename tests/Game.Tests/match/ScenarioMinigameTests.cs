using Engine.Scenes;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using Managers;
using UI.Input;

namespace Game.Tests.Match;

public sealed class ScenarioMinigameTests
{
    [Theory]
    [InlineData(0.3f, false)] // before half of the one-second window
    [InlineData(0.6f, true)] // after it, however long the test was set up before it began
    [InlineData(3f, true)]
    public void TheConeWindowCountsFromTheBeginNotFromCreation(float pressAfter, bool succeeds)
    {
        using var host = HeadlessHost.Create();
        var input = new InputManager();
        ServiceLocator.Register<IInputManager>(input);
        input.Initialize();
        input.PushInputGroup(InputGroupNames.PlayerFootballGroup);
        var cone = new SceneObject("Cone", host.Scene).AddComponent(new TechniqueLevel3Cone());
        var game = new SceneObject("Minigame", host.Scene).AddComponent(new ScenarioConeMinigame { cone = cone });
        var results = new List<bool>();
        game.Succeeded += () => results.Add(true);
        game.Failed += () => results.Add(false);
        game.Init();
        host.RunFor(2f); // prepared well before the timeline reaches it

        game.Begin();
        PauseService.Pause(this);
        host.RunFor(1f); // a pause does not run the window
        PauseService.Resume(this);
        host.RunFor(pressAfter);
        host.Input.Press("Player/Interact_1");
        host.Step();
        host.Input.Release("Player/Interact_1");
        host.RunFor(0.5f);

        Assert.Equal([succeeds], results);
        Assert.Equal(succeeds, cone.success);
        Assert.False(game.IsRunning);
        input.Deinitialize();
    }

    [Fact]
    public void TheNeedleScoresThreeTurnsAndSucceedsAtTheRequiredScore()
    {
        using var host = HeadlessHost.Create();
        var root = new SceneObject("Needle", host.Scene);
        var game = root.AddComponent(new ScenarioTimingMinigame
        {
            zone = new SceneObject("Zone", root).Transform,
            needle = new SceneObject("Hand", root).Transform,
            zoneAngleMinimum = 10f,
            zoneAngleMaximum = 10f,
            Random = new Random(3),
        });
        var results = new List<bool>();
        game.Succeeded += () => results.Add(true);
        game.Failed += () => results.Add(false);
        game.Init();
        game.Begin();
        int firstSide = game.direction;

        game.Stop(); // at the start of the swing, 37° from the zone: near, +1
        Assert.Equal(-firstSide, game.direction); // turns alternate sides
        host.Step(); // the second turn swings to its end by itself: 17° off, near, +1
        host.RunFor(5f);

        Assert.Equal([true], results);
        Assert.Equal(0, game.turn);
    }
}
