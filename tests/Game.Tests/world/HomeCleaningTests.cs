/*
 * Plays the home's cleaning round with its mop and spray. Each test boots a home through
 * HomeGround, picks spots of dirt by the type of their cleanable and takes a tool from the bucket
 * by interaction index, 0 for the mop and 1 for the spray. Cleaning then goes either through the
 * scripted button or straight through Stroke with a ray. The outcome is read from the spot's
 * progress, the round's count and its label.
 */
using System.Numerics;
using Engine.Maths;
using WorldProps;
using WorldSetupSystem;

namespace Game.Tests.World;

public sealed class HomeCleaningTests
{
    [Fact]
    public void TheMopScrubsMudForTwoSecondsOfHeldButtonAndTakesCrumbsAtOneStroke()
    {
        using var home = new HomeGround();
        var round = home.Host.Scenes.FindFirst<CleaningRound>()!;
        Assert.Equal(round.spots.Count, round.Left); // a new home is dirty all over
        var mud = round.spots.First(s => s.cleanable is TimedCleanable);
        // The type check alone would also let the wall's PendingCleanable through, and the mop
        // cannot clean that one.
        var crumbs = round.spots.First(s => s.cleanable is InstantCleanable and not PendingCleanable);
        var label = round.label!;

        home.Station("CleaningBucket").Interact(0, home.Player); // "Take the mop"
        home.Host.Step();
        var mop = round.tools[0];
        Assert.True(mop.Held);
        home.Host.RunUntilDone(HomeShowcase.LookFrom(mud.Transform.Position + new Vector3(0f, 0f, 2f), 180f, 40f, false), 5f);
        Assert.Same(mud.cleanable, mop.Aimed);

        home.Host.Input.Press("Player/Interact_1");
        home.Host.RunFor(1f);
        home.Host.Input.Release("Player/Interact_1");
        home.Host.Step();
        // One second of the two needed is half; the margin of 0.05 allows for frame steps.
        Assert.InRange(mud.cleanable!.Progress, 0.45f, 0.55f);
        Assert.Matches(@"^This spot is (4[5-9]|5[0-5])% clean\.", label.Text); // aimed at, the spot tells how far it is

        // Progress survives letting go: 1 s and 1.2 s make 2.2 s, just past the two needed.
        home.Host.Input.Press("Player/Interact_1");
        home.Host.RunFor(1.2f);
        home.Host.Input.Release("Player/Interact_1");
        home.Host.Step();
        Assert.True(mud.cleanable.IsClean);
        Assert.False(mud.SceneObject.ActiveSelf);

        Assert.True(mop.Stroke(Down(crumbs), pressed: true));
        Assert.True(crumbs.cleanable!.IsClean);
        Assert.False(mop.Stroke(Down(crumbs), pressed: true)); // gone: nothing left to clean there
        home.Host.Step();
        Assert.Equal(round.spots.Count - 2, round.Left);
        Assert.Equal($"{round.Left} dirty spots left. Hold the left button on one to clean it.", label.Text);
    }

    [Fact]
    public void OnlyTheSprayCleansTheSmudgeOnTheWall()
    {
        using var home = new HomeGround();
        var round = home.Host.Scenes.FindFirst<CleaningRound>()!;
        var smudge = round.spots.Single(s => s.cleanable is PendingCleanable);
        var bucket = home.Station("CleaningBucket");
        var (mop, spray) = (round.tools[0], round.tools[1]);
        var atWall = new Ray(smudge.Transform.Position + new Vector3(1.5f, 0f, 0f), -Vector3.UnitX);

        bucket.Interact(0, home.Player);
        home.Host.Step();
        // Aiming and cleaning are separate: the stroke fails and progress stays at zero, yet the
        // smudge is still the mop's aimed target.
        Assert.False(mop.Stroke(atWall, pressed: true));
        Assert.Same(smudge.cleanable, mop.Aimed);
        Assert.False(mop.CanCleanAimed);
        Assert.Equal(0f, smudge.cleanable!.Progress);

        bucket.Interact(1, home.Player); // "Take the spray" puts the mop back
        home.Host.Step();
        Assert.False(mop.Held);
        Assert.Same(bucket.Transform.Parent, mop.Transform.Parent);
        Assert.True(spray.Stroke(atWall, pressed: true));
        Assert.True(smudge.cleanable.IsClean);
    }

    private static Ray Down(DirtSpot spot) => new(spot.Transform.Position + new Vector3(0f, 1.5f, 0f), -Vector3.UnitY);
}
