/*
 * Covers what the player controller does around walking: interactions, pauses, date mode, the
 * throw and gesture emotes, and the world's orthographic camera. Each test boots its own practice
 * ground, calls the controller or taps a key, and runs the host where the result takes frames to
 * appear. Modes can overlap, as with a pause inside an interaction, and ending one must not undo
 * the other. Quest signals are collected by a QuestSignalLog that is set up before the action.
 */
using Engine.Input;
using Engine.Pools;
using Game.Tests.Quests.Signals;
using UI.Input;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Player.Controller;

public sealed class PlayerControllerTests
{
    [Fact]
    public void UnpausingDuringAnInteractionKeepsTheEmotesTheInteractionTurnedOff()
    {
        using var ground = new PracticeGround();
        var throwBall = ground.Player.GetEmoteSystem()!.emotes.OfType<ThrowBallEmote>().Single();
        ground.Player.BeginInteraction();
        Assert.False(throwBall.IsEnabled);

        // This pause begins and ends inside the interaction, so the ball emote has to stay off
        // until EndInteraction. The later pause, with no interaction running, must switch the
        // emote off and on by itself.
        ground.Player.OnPause();
        ground.Player.OnUnpause();
        Assert.False(throwBall.IsEnabled);
        Assert.False(ground.Movement.IsMoving);

        ground.Player.EndInteraction();
        Assert.True(throwBall.IsEnabled);
        ground.Player.OnPause();
        Assert.False(throwBall.IsEnabled);
        ground.Player.OnUnpause();
        Assert.True(throwBall.IsEnabled);
    }

    [Fact]
    public void EndingADateGivesTheWalkingGroupAndTheEmoteActionsBack()
    {
        using var ground = new PracticeGround();
        // Counted before the date starts, so an equal count afterwards shows that date mode took
        // back as many input commands as it added.
        int commands = ground.Input.Commands.Count;
        ground.Player.BeginDateMode();
        Assert.Equal(InputGroupNames.DateGroup, ground.Input.CurrentActionMapGroup());
        Assert.False(ground.Input.Actions!.Player.Emote1.Enabled);

        ground.Player.EndDateMode();

        Assert.Equal(InputGroupNames.PlayerMovement, ground.Input.CurrentActionMapGroup());
        Assert.Equal(commands, ground.Input.Commands.Count);
        Assert.True(ground.Input.Actions.Player.Emote1.Enabled);
        ground.Player.OnWorldDeconstruct();
        Assert.Equal(commands - 1, ground.Input.Commands.Count); // the walking group pushed last is the one popped
    }

    [Fact]
    public void TheThrowKeyLaunchesOneBallForwardPerCooldown()
    {
        using var ground = new PracticeGround();
        using var quests = new QuestSignalLog();
        quests.Plain(PlayerController.QuestSignalGroup, "ThrowBall", "thrown");
        var pool = SpawnPool.For(ground.Host.Loop);
        // The query runs afresh at each call. The pool check keeps only balls in use, so one that
        // has gone back to the pool no longer counts.
        var balls = () => ground.Host.Scenes.FindAll<ThrownBall>().Where(b => pool.IsSpawned(b.SceneObject)).ToList();

        ground.Host.Input.Tap(Key.G);
        ground.Host.RunFor(0.3f);
        // Comes 0.3 s after the first throw, inside the cooldown. The third tap follows more than
        // 5 s later and must throw again, which makes two signals for three taps.
        ground.Host.Input.Tap(Key.G);
        ground.Host.RunFor(0.3f);

        var thrown = Assert.Single(balls());
        Assert.True(thrown.Transform.Position.Z > ground.Player.Transform.Position.Z + 1f, "the ball flies ahead of the player");
        ground.Host.RunFor(5f);
        Assert.Empty(balls()); // back in the pool after its lifetime
        ground.Host.Input.Tap(Key.G);
        ground.Host.Step();
        Assert.Single(balls());
        Assert.Equal(["thrown", "thrown"], quests.Entries); // the tap inside the cooldown threw nothing
    }

    [Fact]
    public void AnEndOfInteractionAfterADelayIsDroppedWhenThePlayerGoesFirst()
    {
        using var ground = new PracticeGround();
        using var quests = new QuestSignalLog();
        quests.Plain(PlayerController.QuestSignalGroup, "InteractionStarted", "started");
        quests.Plain(PlayerController.QuestSignalGroup, "InteractionEnded", "ended");
        ground.Player.BeginInteraction();
        ground.Player.EndInteraction(0.3f);
        ground.Host.RunFor(0.1f);
        // The player goes 0.1 s into the 0.3 s delay. The half second that follows runs past the
        // moment when the end was due, so a call still pending would show up in the log.
        Engine.Scenes.SceneObject.Destroy(ground.Player.SceneObject);
        ground.Host.RunFor(0.5f);

        Assert.False(ground.Movement.IsMoving);
        Assert.Equal(["started"], quests.Entries); // the dropped end tells the quests nothing
    }

    [Fact]
    public void AnOrthographicWorldGivesThePerspectiveBackWhenItGoes()
    {
        using var ground = new PracticeGround();
        var world = ground.Host.Scenes.FindFirst<WorldSetupSystem.InGameWorld>()!;
        var orthographic = world.SceneObject.AddComponent(new OrthographicWorldCamera());
        var camera = Managers.ServiceLocator.Require<global::UI.Cameras.ICameraManager>().MainCamera;

        // The world callbacks are called directly on the component added above, so the projection
        // is checked right after each one, without a step.
        orthographic.OnWorldInitialize();
        Assert.True(camera.Orthographic);
        orthographic.OnWorldDeconstruct();
        Assert.False(camera.Orthographic);
    }

    [Fact]
    public void TheGestureKeyPlaysOneGestureAtATime()
    {
        using var ground = new PracticeGround();
        var gesture = ground.Player.GetEmoteSystem()!.emotes.OfType<RandomAnimationEmote>().Single();
        var slots = ground.Player.GetAnimationPlayer()!.Slots;

        ground.Host.Input.Tap(Key.H);
        ground.Host.Step();
        Assert.False(gesture.IsReady);
        // ToArray takes a snapshot. Without it the lazy query would read the slots again at the
        // comparison and match itself whatever the second tap did.
        var playing = slots.Select(s => s.CurrentState).ToArray();
        Assert.Contains(playing, s => s != null);
        ground.Host.Input.Tap(Key.H);
        ground.Host.Step();
        Assert.Equal(playing, slots.Select(s => s.CurrentState)); // a press during the gesture is ignored

        // The gesture must become ready again by itself, within 10 s at the latest.
        ground.Host.RunUntil(() => gesture.IsReady, 10f, "the gesture's end");
    }
}
