using System.Numerics;
using Engine.Loop;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class TweenTests
{
    [Fact]
    public void ReachesItsEndOnTheFrameItsDurationIsUpAndCompletesOnce()
    {
        using var bed = new TweenBed();
        var fade = bed.Group.FadeTo(1f, 0.3f).WithEase(Ease.Linear).OnComplete(bed.Note("done")).OnKill(bed.Note("ended"));

        bed.Host.Step(14);
        Assert.Equal(14f / 15f, bed.Group.Alpha, 4);
        Assert.True(fade.IsActive);
        Assert.Empty(bed.Journal);

        bed.Host.Step(); // 15 frames of 0.02 s: the float sum falls just short of 0.3, which must not cost a frame
        Assert.Equal(1f, bed.Group.Alpha);
        Assert.False(fade.IsActive);
        Assert.Equal(["done", "ended"], bed.Journal);

        bed.Host.Step(5);
        Assert.Equal(["done", "ended"], bed.Journal);
    }

    [Fact]
    public void ReadsItsStartValueWhenTheDelayIsOver()
    {
        using var bed = new TweenBed();
        bed.Group.FadeTo(1f, 0.2f).WithEase(Ease.Linear).WithDelay(0.2f).OnStart(bed.Note("start"));

        bed.Seconds(0.1f);
        Assert.Equal(0f, bed.Group.Alpha); // still waiting
        Assert.Empty(bed.Journal);
        bed.Group.Alpha = 0.5f;            // changed during the delay: the fade starts from here

        bed.Seconds(0.2f);
        Assert.Equal(["start"], bed.Journal);
        Assert.Equal(0.75f, bed.Group.Alpha, 4);
    }

    [Theory]
    [InlineData(1f, false, 1f, 0.5f)]   // normal time: half way after 0.1 s of a 0.2 s tween
    [InlineData(0f, false, 1f, 0f)]     // paused game: a scaled tween stands still
    [InlineData(0f, true, 1f, 0.5f)]    // paused game: an unscaled tween (a fade of the pause menu) goes on
    [InlineData(0.5f, false, 1f, 0.25f)] // slow motion slows scaled tweens
    [InlineData(0.5f, true, 1f, 0.5f)]  // ... but not unscaled ones
    [InlineData(1f, false, 0.5f, 0.25f)] // a tween's own time scale
    public void FollowsScaledOrUnscaledTime(float timeScale, bool unscaled, float tweenScale, float expected)
    {
        using var bed = new TweenBed();
        float value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.2f).WithEase(Ease.Linear).UsingUnscaledTime(unscaled);
        tween.TimeScale = tweenScale;
        Time.Scale = timeScale;

        bed.Seconds(0.1f);

        Assert.Equal(expected, value, 4);
        Assert.True(tween.IsActive);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2, 0.3f, 0.5f, true)]  // half way through the second run
    [InlineData(LoopKind.Restart, 2, 0.4f, 1f, false)]   // ends at the end value
    [InlineData(LoopKind.Yoyo, 2, 0.3f, 0.5f, true)]     // half way back
    [InlineData(LoopKind.Yoyo, 2, 0.4f, 0f, false)]      // there and back: ends where it started
    [InlineData(LoopKind.Yoyo, -1, 1.1f, 0.5f, true)]    // forever: still going after five cycles and a half
    public void Loops(LoopKind kind, int loops, float seconds, float expected, bool active)
    {
        using var bed = new TweenBed();
        var fade = bed.Group.FadeTo(1f, 0.2f).WithEase(Ease.Linear).WithLoops(loops, kind);

        bed.Seconds(seconds);

        Assert.Equal(expected, bed.Group.Alpha, 4);
        Assert.Equal(active, fade.IsActive);
    }

    [Theory]
    [InlineData(LoopKind.Yoyo, 2, 0f)]    // a pulse completed mid-way ends at its resting value
    [InlineData(LoopKind.Restart, 3, 1f)]
    [InlineData(LoopKind.Yoyo, -1, 0f)]   // an endless loop completes at the end of its current cycle: the back half
    [InlineData(LoopKind.Restart, -1, 1f)]
    public void CompleteOfALoopEndsWhereTheLastCycleEnds(LoopKind kind, int loops, float expected)
    {
        using var bed = new TweenBed();
        var fade = bed.Group.FadeTo(1f, 0.2f).WithEase(Ease.Linear).WithLoops(loops, kind).OnComplete(bed.Note("done"));
        bed.Seconds(0.3f); // in the second cycle

        fade.Complete();

        Assert.Equal(expected, bed.Group.Alpha, 4);
        Assert.Equal(["done"], bed.Journal);
        Assert.False(fade.IsActive);
    }

    [Fact]
    public void PunchAndShakeSettleBackAndAJumpLandsOnItsEnd()
    {
        using var bed = new TweenBed();
        var punched = bed.Spawn("punched").Transform;
        var shaken = bed.Spawn("shaken").Transform;
        var jumper = bed.Spawn("jumper").Transform;
        punched.PunchScale(new Vector3(0.1f), 0.5f);
        shaken.ShakePosition(new Vector3(1f, 1f, 0f), 0.5f);
        jumper.LocalJumpTo(new Vector3(4f, 0f, 0f), power: 2f, jumps: 1, 0.5f);

        bed.Seconds(0.24f);
        Assert.NotEqual(Vector3.One, punched.LocalScale);
        Assert.NotEqual(Vector3.Zero, shaken.LocalPosition);
        Assert.Equal(0f, shaken.LocalPosition.Z);                 // no strength on z, no shake on z
        Assert.InRange(jumper.LocalPosition.Y, 1.9f, 2f);        // the top of the one hop, half way across
        Assert.Equal(1.92f, jumper.LocalPosition.X, 3);

        bed.Seconds(0.26f);
        Assert.Equal(Vector3.One, punched.LocalScale);
        Assert.Equal(Vector3.Zero, shaken.LocalPosition);
        Assert.Equal(new Vector3(4f, 0f, 0f), jumper.LocalPosition);
    }

    [Fact]
    public void TurnsByMoreThanAFullCircle()
    {
        using var bed = new TweenBed();
        var wheel = bed.Spawn("wheel").Transform;
        wheel.LocalRotateBy(new Vector3(0f, 0f, 725f), 1f).WithEase(Ease.Linear);

        bed.Seconds(0.3f); // 217.5°: a shortest-arc tween to the same end (5°) would show 1.5° here
        var right = Vector3.Transform(Vector3.UnitX, wheel.LocalRotation);
        Assert.Equal(MathF.Cos(217.5f * MathF.PI / 180f), right.X, 4);
        Assert.Equal(MathF.Sin(217.5f * MathF.PI / 180f), right.Y, 4);
        bed.Seconds(0.7f);
        right = Vector3.Transform(Vector3.UnitX, wheel.LocalRotation);
        Assert.Equal(MathF.Sin(5f * MathF.PI / 180f), right.Y, 4);
    }
}
