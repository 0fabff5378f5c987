/*
 * Checks how the action player starts, ends, replaces and fades animations on the figure from
 * ActionBed. Play and PlayFromEnd take whole-body or partial-body entries, while PlayAction takes
 * only partial ones and fades their slots out after the callback. Most checks compare the bed's
 * journal of callbacks with the time simulated so far, so the clip lengths of 0.5, 1 and 2 s
 * decide each wait. A second class boots the game instead and plays from the library that is
 * loaded at start-up.
 */
using Engine.Animation.Ik;
using Engine.Scenes;
using UI.Animation;

namespace Game.Tests.UI.Animation;

public sealed class AnimationActionPlayerTests
{
    [Fact]
    public void APartialEntryPlaysOnItsMarkedSlotsAndCallsBackOnceWhenTheFirstEnds()
    {
        using var bed = new ActionBed();

        bed.Player.Play("TwoSlots", bed.Note("done"));
        bed.Host.Step();

        // Slot k is at index k - 1, so the ones at indexes 1 and 4 are slots 2 and 5.
        Assert.Equal([0f, 1f, 0f, 0f, 1f, 0f, 0f, 0f], bed.SlotWeights);
        Assert.Equal("gesture", bed.Player.Slot(2).CurrentState?.Name);
        Assert.Same(bed.Player.Slot(2).CurrentState?.Motion, bed.Player.Slot(5).CurrentState?.Motion);
        // Both slots play the same motion, but only the first carries the end event; with one on
        // each, the callback would come twice.
        Assert.Null(bed.Player.Slot(5).CurrentState?.Events.OnEnd);
        bed.Host.RunFor(ActionBed.GestureSeconds + 1f);
        Assert.Equal(["done"], bed.Journal);
    }

    [Fact]
    public void AnActionCallsBackAtItsEndAndThenEverySlotFadesOutOverItsOwnTime()
    {
        using var bed = new ActionBed();
        // Only slot 5 gets its own time. Slot 2 keeps the default, which the weights below show to
        // be 0.2 s.
        bed.Player.Slot(5).fadeOutTime = 0.4f;

        bed.Player.PlayAction("TwoSlots", bed.Note("done"));
        bed.Host.RunFor(ActionBed.GestureSeconds);
        Assert.Equal(["done"], bed.Journal);
        // In the frame of the callback the slot still has its full weight; the fade starts from
        // there.
        Assert.Equal(1f, bed.SlotWeights[1]);

        bed.Host.RunFor(0.1f);
        // After 0.1 s slot 2 has lost 0.1 / 0.2 = 0.5, and slot 5 only 0.1 / 0.4 = 0.25.
        Assert.Equal(0.5f, bed.SlotWeights[1], 3);
        Assert.Equal(0.75f, bed.SlotWeights[4], 3);
        // This brings the fade to 0.4 s, the longer of the two times, so every weight has reached
        // 0.
        bed.Host.RunFor(0.3f);
        Assert.All(bed.SlotWeights, w => Assert.Equal(0f, w));
    }

    [Fact]
    public void StopAllLayersWithNoFadeCutsEveryLayerAtOnce()
    {
        using var bed = new ActionBed();
        bed.Player.Play("TwoSlots", null);
        bed.Player.Play("Arms", null);
        bed.Host.Step();

        // No step follows before the check: with a fade of 0 the weights must be 0 when the call
        // returns.
        bed.Player.StopAllLayers(0f);

        Assert.All(bed.SlotWeights, w => Assert.Equal(0f, w));
    }

    [Fact]
    public void PlayFromEndCallsBackAFrameAndAHalfBeforeTheEndOfAWholeBodyClip()
    {
        using var bed = new ActionBed();
        const float frame = 1f / 60f;
        bed.Host.Loop.Step(frame);
        // A negative value means that the callback has not come yet; the loop below waits for it
        // to change.
        float at = -1f;

        bed.Player.PlayFromEnd("Pose", () => at = bed.Player.BaseLayer!.CurrentState!.NormalizedTime);
        var state = bed.Player.BaseLayer!.CurrentState!;
        Assert.Equal(0f, state.NormalizedTime); // the whole clip plays
        // The second condition gives up after two clip lengths, so a callback that never comes
        // fails the range check and does not hang the test.
        while (at < 0f && state.NormalizedTime < 2f)
            bed.Host.Loop.Step(frame);

        // t = (2 s - 1.5 / 60 s) / 2 s = 0.9875: the first frame at or past it.
        Assert.InRange(at, 0.9875f, 0.9875f + (frame / ActionBed.PoseSeconds) + 1e-4f);
    }

    [Fact]
    public void PlayFromEndOnSlotsTakesTheFinalPoseAtOnceAndCallsBackOnce()
    {
        using var bed = new ActionBed();

        bed.Player.PlayFromEnd("TwoSlots", bed.Note("posed"));
        bed.Host.Step(3);

        // Three steps from the start of this 1 s clip would reach only a few hundredths, so a time
        // above 0.98 means the slots began near the end.
        Assert.True(bed.Player.Slot(2).CurrentState!.NormalizedTime > 0.98f);
        Assert.True(bed.Player.Slot(5).CurrentState!.NormalizedTime > 0.98f);
        Assert.Equal(["posed"], bed.Journal); // both slots' states carry the transition's event; the caller hears it once
    }

    [Fact]
    public void PosesInARowEachCallBackOnlyTheirOwnCallback()
    {
        using var bed = new ActionBed();
        bed.Player.PlayFromEnd("Pose", bed.Note("pose")); // a whole-body clip plays through: its callback comes after 2 s
        bed.Host.Step(3);
        bed.Player.PlayFromEnd("Nod", bed.Note("nod"));
        bed.Host.Step(3);
        // The pose is only a few frames into its 2 s on the base layer, so the nod on slot 5 calls
        // back first although it was asked for later.
        Assert.Equal(["nod"], bed.Journal);

        bed.Host.RunFor(ActionBed.PoseSeconds);
        // A null callback is allowed. It must add nothing, nor call one left from the plays before
        // it.
        bed.Player.PlayFromEnd("TwoSlots", null);
        bed.Host.Step(3);
        Assert.Equal(["nod", "pose"], bed.Journal);
    }

    [Fact]
    public void MovesMadeReadyPlayNothingYetAndThenPlayAndCallBackAsEver()
    {
        using var bed = new ActionBed();
        // The last name is not in the library: making it ready is passed over without a log line,
        // unlike playing an unknown name.
        foreach (string name in (string[])["TwoSlots", "Pose", "Nod", "NoSuchMove"])
            bed.Player.MakeReady(name);
        bed.Host.Step(2);

        // Making ready leaves the weights at 0 and the base layer without a state, so nothing
        // shows on the figure.
        Assert.All(bed.SlotWeights, w => Assert.Equal(0f, w));
        Assert.Null(bed.Player.BaseLayer!.CurrentState);
        Assert.False(bed.Host.LogLines.Contains("NoSuchMove"));

        bed.Player.PlayAction("Nod", bed.Note("nod"));
        bed.Host.RunFor(0.6f);
        bed.Player.PlayFromEnd("Pose", bed.Note("pose"));
        bed.Host.RunFor(ActionBed.PoseSeconds + 0.1f);
        Assert.Equal(["nod", "pose"], bed.Journal);
    }

    [Fact]
    public void AWholeBodyActionIsRefusedWithTheWarningAndNoCallback()
    {
        using var bed = new ActionBed();

        bed.Player.PlayAction("Pose", bed.Note("done"));
        // Longer than the 2 s clip, so a callback that was only late would have come by now.
        bed.Host.RunFor(3f);

        Assert.True(bed.Host.LogLines.Contains("This animation not partial body. PlayAction only work with partial body enabled."));
        Assert.Empty(bed.Journal);
        Assert.Null(bed.Player.BaseLayer!.CurrentState);
    }

    [Fact]
    public void ANameTheLibraryLacksIsAnErrorAndNothingPlays()
    {
        using var bed = new ActionBed();

        bed.Player.Play("Juggle", bed.Note("done"));
        bed.Host.Step();

        Assert.True(bed.Host.LogLines.Contains("Juggle animation not found!!!!!"));
        // The pool's own lookup answers an unknown name with null.
        Assert.Null(bed.Pool!.FindAnimation("Juggle"));
        Assert.All(bed.SlotWeights, w => Assert.Equal(0f, w));
        Assert.Null(bed.Player.BaseLayer!.CurrentState);
    }

    [Fact]
    public void AnActionReplacedBeforeItEndsDoesNotEndTheNewOne()
    {
        using var bed = new ActionBed();
        bed.Player.PlayAction("Arms", bed.Note("arms"));
        // Arms is 0.6 s into its 1 s. After 0.45 s more it is past its end at 1.05 s, while the
        // nod is at 0.45 of 0.5 s.
        bed.Host.RunFor(0.6f);

        bed.Player.PlayAction("Nod", bed.Note("nod"));
        bed.Host.RunFor(0.45f); // the arms' clip has ended meanwhile; the nod still plays
        Assert.Empty(bed.Journal);
        // Slot 5 at full weight shows that the end of the arms' clip did not start the nod's fade.
        Assert.Equal(1f, bed.SlotWeights[4]);

        bed.Host.RunFor(0.1f);
        Assert.Equal(["nod"], bed.Journal);
    }

    [Fact]
    public void ActionsInARowEachEndOnlyThemselvesThoughTheirStatesAreReused()
    {
        using var bed = new ActionBed();
        bed.Player.PlayAction("Arms", bed.Note("arms, replaced"));
        bed.Host.RunFor(0.6f);
        bed.Player.PlayAction("Nod", bed.Note("nod"));
        bed.Host.RunFor(0.6f); // the replaced arms' clip ended meanwhile
        Assert.Equal(["nod"], bed.Journal);

        // A callback left on the reused state would put "arms, replaced" in the journal as well.
        bed.Player.PlayAction("Arms", bed.Note("arms again")); // the arms' state of the first play, played again
        bed.Host.RunFor(1.2f);

        Assert.Equal(["nod", "arms again"], bed.Journal);
    }

    [Fact]
    public void ActionsInARowEachCallBackOnlyTheirOwnEndThoughTheEndsAreUsedAgain()
    {
        using var bed = new ActionBed();
        bed.Player.PlayAction("Arms", bed.Note("arms"));
        bed.Host.RunFor(0.1f);
        bed.Player.PlayAction("Nod", bed.Note("nod")); // the arms' clip plays on, its end retired
        bed.Host.RunFor(0.1f);
        bed.Player.PlayAction("TwoSlots", bed.Note("two slots")); // takes the arms' end again; the nod's is retired
        // Arms began 0.2 s before this action, so its clip is now at 1.1 s and over, while the two
        // slots are at 0.9 s of 1 s.
        bed.Host.RunFor(0.9f);
        Assert.Empty(bed.Journal); // the arms' clip has ended: its old end does not end this action

        // Takes the action to 1.1 s, past its end, and only its own callback is added.
        bed.Host.RunFor(0.2f);
        Assert.Equal(["two slots"], bed.Journal);

        // Two in one frame: the second cannot take the end the first retires in that frame.
        bed.Player.PlayAction("Nod", bed.Note("nod 2"));
        bed.Player.PlayAction("Arms", bed.Note("arms 2"));
        // Long enough for both the nod's 0.5 s and the arms' 1 s, so a callback from the replaced
        // nod would show up here.
        bed.Host.RunFor(ActionBed.GestureSeconds + 0.1f);
        Assert.Equal(["two slots", "arms 2"], bed.Journal);
    }

    [Fact]
    public void AnActionPlayedAgainWhileItsSlotsFadeOutStartsOverAndCallsBackAgain()
    {
        using var bed = new ActionBed();
        bed.Player.PlayAction("Nod", bed.Note("first"));
        // The nod ends at 0.5 s, so the second play comes about 0.1 s into the fade and must bring
        // the slot back and start the clip again.
        bed.Host.RunFor(0.6f); // ended, fading out

        bed.Player.PlayAction("Nod", bed.Note("second"));
        bed.Host.RunFor(0.6f);

        Assert.Equal(["first", "second"], bed.Journal);
    }

    [Fact]
    public void ASlotsIkTargetLetsGoWhileItPlaysAndTakesOverAgainAsItFadesOut()
    {
        using var bed = new ActionBed();
        var target = new SceneObject("HandTarget", bed.Figure).AddComponent(new IkTarget { PositionWeight = 1f, RotationWeight = 1f });
        bed.Player.Slot(3).ikTarget = target;

        bed.Player.Play("Arms", null);
        bed.Host.RunFor(0.5f);
        // 1 - 0.5 s × 1 = 0.5.
        Assert.Equal(0.5f, target.PositionWeight, 3); // towards 0 at 1 a second

        bed.Player.Slot(3).FadeOut();
        bed.Host.RunFor(0.1f);
        // 0.5 + 0.1 s × 3 = 0.8: the target takes over three times as fast as it lets go.
        Assert.Equal(0.8f, target.PositionWeight, 3); // towards 1 at 3 a second
        Assert.Equal(target.PositionWeight, target.RotationWeight);
    }

    [Fact]
    public void ACategoryListsItsNamesInOrderAndAnUnknownOneNone()
    {
        using var bed = new ActionBed();
        var library = bed.Pool!.Library;

        Assert.Equal(["Pose", "TwoSlots", "Nod", "Arms"], library.GetNamesInCategory("Test"));
        Assert.Empty(library.GetNamesInCategory("Dances"));
        // The index runs through the categories in order, so the entry of the second category
        // comes last.
        Assert.Equal(["Pose", "TwoSlots", "Nod", "Arms", "Idle"], library.index.Select(e => e.name));
        // This entry was given only a clip name and no clip; by now the library has found the clip
        // for it.
        Assert.NotNull(library.Find("Idle")!.clip);
    }

    [Fact]
    public void WithoutThePoolServiceNothingPlaysAndTheMissingServiceIsLogged()
    {
        using var bed = new ActionBed(withPool: false);

        bed.Player.Play("Pose", bed.Note("done"));
        bed.Host.RunFor(3f);

        Assert.True(bed.Host.LogLines.Contains("IAnimationPoolManager not registered."));
        Assert.Empty(bed.Journal);
    }

    [Fact]
    public void PlayingBeforeInitializeIsAProgrammerErrorThatNamesTheCall()
    {
        using var bed = new ActionBed();
        // A second player on the same figure, left without Initialize; the bed's own player is
        // already initialised and would not throw.
        var player = bed.Figure.AddComponent(new AnimationActionPlayer());

        var error = Assert.Throws<InvalidOperationException>(() => player.Play("Pose", null));

        Assert.Contains(nameof(AnimationActionPlayer.Initialize), error.Message, StringComparison.Ordinal);
    }
}

/// <summary>
/// Uses the booted game, so the pool and its library come from start-up and not from ActionBed's
/// small one.
/// </summary>
public sealed class ShippedAnimationLibraryTests
{
    [Fact]
    public void AtStartUpTheShippedLibraryLoadsAndAFigureWavesFromIt()
    {
        using var host = Game.Tests.TimeSave.Settings.GameBoot.Boot();
        var pool = Managers.ServiceLocator.Require<IAnimationPoolManager>();
        Assert.False(pool.GetAnimation("Idle")!.partialBody);
        var figure = Engine.Animation.Humanoid.PrimitiveCharacter.Build(host.Scene, "Figure", Engine.Animation.Humanoid.CharacterLook.Footballer);
        var player = figure.AddComponent(new AnimationActionPlayer());
        player.Initialize();
        bool waved = false;

        player.PlayAction("Wave", () => waved = true);
        host.Step();
        Assert.Equal(1f, player.Slot(3).Layer!.Weight);
        // One step has already run, so a whole clip length more takes the wave past its end.
        host.RunFor(pool.GetAnimation("Wave")!.clip!.Length);

        Assert.True(waved);
    }
}
