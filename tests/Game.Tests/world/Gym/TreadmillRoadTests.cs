using System.Globalization;
using Engine.Input;
using Game.Tests.Core;
using GymSystem;
using PlayerSystem.StatSystem;
using WorldSetupSystem;

namespace Game.Tests.World.Gym;

/// <summary>A run on the gym's treadmill played with the keys and the pointer, from the machine to its result.</summary>
public sealed class TreadmillRoadTests
{
    [Theory]
    [InlineData(30)]  // a combo past the first bonus mark, short of the first star: nothing is paid, nothing is shown
    [InlineData(500)] // far enough for a star, with the combo bonus on each reward
    public void HalfASecondWithoutAStepEndsTheRunAndTheResultShowsWhatItPays(int steps)
    {
        using var gym = new WorldVisit(WorldIds.Gym);
        var controller = gym.Host.Scenes.FindAll<GymMinigameController>().Single(c => c.controllerId == GymStations.TreadmillId);
        var treadmill = (TreadmillMinigame)controller.Minigame!;
        gym.Use(gym.Station(i => i.abstractAction == controller.CurrentAction));
        PointerPress.Press(gym.Host, "Start"); // the first tab, the easiest run
        gym.Host.RunUntil(() => controller.State == GymMinigameState.Running, 10f, "the run");
        float fitness = Stat<FitnessStat>(), stamina = Stat<StaminaStat>();

        for (int i = 0; i < steps; i++)
            gym.Tap(i % 2 == 0 ? Key.A : Key.D);
        gym.Host.RunFor(0.4f);
        Assert.Equal(GymMinigameState.Running, controller.State); // under half a second: still on
        gym.Host.RunFor(0.2f);

        Assert.Equal(GymMinigameState.EndSequence, controller.State);
        var difficulty = controller.difficulties[0];
        float reached = treadmill.GetScore();
        int stars = difficulty.starTiers.Count(t => t.points <= reached);
        Assert.Equal(steps > 100, stars > 0); // the two rows of the table are what they say
        Assert.Equal(stars, controller.LastStarCount);
        gym.Host.RunFor(2.5f); // the score counts up
        var panel = controller.resultPanel!;
        Assert.Equal($"{(int)reached} m", panel.scoreText!.Text);
        Assert.Equal(difficulty.starTiers.Select(t => $"{t.points} m"), panel.scoreBar!.segments.Where(s => s.SceneObject.ActiveSelf).Select(s => s.label!.Text));
        Assert.Equal(stars, panel.stars.Count(s => s.SceneObject.ActiveSelf && s.Colour == GymResultPanel.Lit));

        var rows = panel.rowsParent!.Transform.Children.Select(c => c.SceneObject.GetComponent<GymRewardRow>()!).Where(r => r.SceneObject.ActiveSelf).ToList();
        var paid = new[] { Stat<FitnessStat>() - fitness, Stat<StaminaStat>() - stamina };
        Assert.Equal(2, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            float amount = float.Parse(rows[i].amountText!.Text.TrimStart('+'), CultureInfo.InvariantCulture);
            var counter = rows[i].bonusCounter!;
            float bonus = counter.SceneObject.ActiveSelf ? float.Parse(counter.comboText!.Text.TrimStart('+'), CultureInfo.InvariantCulture) : 0f;
            Assert.Equal(amount + bonus, paid[i], 3); // the screen adds up to what the stats gained
        }

        Assert.Equal(stars > 0, paid.All(p => p > 0f));
    }

    private static float Stat<T>() where T : FloatStat =>
        Managers.ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetStatRules()!.Registry.GetStat<T>()!.BaseValue;
}
