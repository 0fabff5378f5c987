using Engine.Input;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using GymSystem;
using Managers;
using UI.Input;
using WorldSetupSystem;

namespace Game.Tests.World.Gym;

/// <summary>The gym's dumbbell bench played by its keys, as a player does, on the shipped Easy difficulty.</summary>
public sealed class DumbbellPlayTests
{
    public enum Hands
    {
        // Touches no key.
        Idle,
        // Holds the lit key down from the first second to the end.
        Hold,
        // Taps the lit key, going over to the other key when the arm changes.
        LitKey,
        // Mashes the two keys in turn, lit or not.
        BothKeys,
    }

    [Theory]
    [InlineData(Hands.Idle, 0f, 0, 0)]
    // One press lifts the gauge a little; held, it drains back and no lift is ever done.
    [InlineData(Hands.Hold, 0f, 0, 0)]
    // A steady rhythm fills the gauge over and over.
    [InlineData(Hands.LitKey, 5f, 1, 3)]
    // Mashing the lit key is fast lifting: the most stars.
    [InlineData(Hands.LitKey, 11f, 3, 3)]
    [InlineData(Hands.LitKey, 20f, 3, 3)]
    // Every wrong key drops the weight half a second's worth: the gauge never fills.
    [InlineData(Hands.BothKeys, 12f, 0, 0)]
    public void EasyScoresTheLiftsOfTheLitKey(Hands hands, float pressesPerSecond, int fewestStars, int mostStars)
    {
        using var host = AtTheBench(out var controller, out var dumbbell);

        PlayOut(host, controller, dumbbell, hands, pressesPerSecond);

        Assert.InRange(controller.LastStarCount, fewestStars, mostStars);
        Assert.Equal(controller.LastStarCount, controller.GetStarCount("Easy"));
        if (mostStars == 0)
            Assert.Equal(0f, dumbbell.GetScore());
        else
            Assert.True(dumbbell.GetScore() >= controller.difficulties[0].starTiers[controller.LastStarCount - 1].points);
        host.RunFor(controller.resultPanel!.animationDuration + 0.1f); // the score counts up
        Assert.Equal(((int)dumbbell.GetScore()).ToString(Localization.Culture), controller.resultPanel.scoreText!.Text); // the panel tells what the HUD counted
    }

    [Fact]
    public void HowToPlayShowsWhileTheArmsWorkAndTheResultLeavesTheBenchAsItSays()
    {
        using var host = AtTheBench(out var controller, out var dumbbell);
        var instructions = dumbbell.instructions!;
        Assert.False(instructions.ActiveInHierarchy);

        PointerPress.Press(host, "Start");
        Assert.True(instructions.ActiveInHierarchy); // readable during the countdown
        var text = instructions.GetComponentInChildren<UIText>()!.Text;
        Assert.Equal(Localization.Format(GymTexts.DumbbellHowTo, GymHudTemplate.LeftKey, GymHudTemplate.RightKey), text);
        Assert.DoesNotContain("{", text, StringComparison.Ordinal);
        host.RunUntil(() => controller.State == GymMinigameState.Running, 10f, "play");
        host.RunFor(5f);
        Assert.True(instructions.ActiveInHierarchy);
        host.RunUntil(() => controller.State == GymMinigameState.EndSequence, 40f, "the result");
        Assert.False(instructions.ActiveInHierarchy);

        var leave = controller.resultPanel!.continueButton!;
        Assert.Equal(Localization.Translate(GymTexts.Leave), leave.SceneObject.GetComponentInChildren<UIText>()!.Text);
        PointerPress.Click(host, leave);
        Assert.Equal(GymMinigameState.Idle, controller.State);
        Assert.Equal(InputGroupNames.PlayerMovement, ServiceLocator.Require<IInputManager>().CurrentActionMapGroup());
    }

    internal static HeadlessHost AtTheBench(out GymMinigameController controller, out DumbbellMinigame dumbbell)
    {
        var host = CareerBoot.ToTeamSelection();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        host.RunUntilDone(worlds.SwitchWorld(WorldIds.Gym, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Gym), 30f, "the gym");
        controller = host.Scenes.FindAll<GymMinigameController>().Single(c => c.controllerId == GymStations.DumbbellId);
        dumbbell = (DumbbellMinigame)controller.Minigame!;
        GymPlay.Use(host, controller);
        host.Step(); // the cursor the machine frees reaches the pointer at the next frame
        return host;
    }

    // Starts Easy (the first tab) and plays it to its result: a press lasts one frame, the player reads the lit badge.
    private static void PlayOut(HeadlessHost host, GymMinigameController controller, DumbbellMinigame dumbbell, Hands hands, float pressesPerSecond)
    {
        PointerPress.Press(host, "Start");
        host.RunUntil(() => controller.State == GymMinigameState.Running, 10f, "play");
        float played = 0f;
        int presses = 0;
        Key? down = null;
        while (controller.State == GymMinigameState.Running)
        {
            Key lit = dumbbell.activeSide == SideDirection.Left ? Key.A : Key.D;
            if (down is { } pressed && hands != Hands.Hold)
            {
                host.Input.Release(pressed);
                down = null;
            }
            else if (hands == Hands.Hold && down is null && played >= 1f)
            {
                host.Input.Press(lit);
                down = lit;
            }
            else if (hands is Hands.LitKey or Hands.BothKeys && played * pressesPerSecond >= presses)
            {
                down = hands == Hands.LitKey ? lit : presses % 2 == 0 ? Key.A : Key.D;
                host.Input.Press(down.Value);
                presses++;
            }

            host.Step();
            played += HeadlessHost.FrameTime;
        }

        if (down is { } last)
            host.Input.Release(last);
        Assert.Equal(GymMinigameState.EndSequence, controller.State);
    }
}
