/*
 * Checks a ring of slides that moves by one step, by jumps and by itself. Ring builds the show and
 * runs one frame, after which slide 0 stands in the middle. Moves take time, so a test starts one,
 * runs the host until the show stands still, and then looks at the current slide, the marks and
 * the positions. The current slide changes only when a step arrives, and calls made during a move
 * may be ignored.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlo;

namespace Game.Tests.SlotsA.Daily;

public sealed class SlideShowTests
{
    // A show of slides of the given widths with a mark and a button each; current slide 0 after the first frame.
    private static (SlideShow Show, Slide[] Slides, UIButton Button) Ring(HeadlessHost host, params float[] widths)
    {
        var root = UIBuild.Canvas(host.Scene, "Canvas");
        var holder = new SceneObject("Show", root);
        holder.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(800f, 300f));
        var slides = widths.Select((w, i) =>
        {
            var panel = new SceneObject($"Slide {i}", holder);
            panel.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(w, 300f));
            var mark = new SceneObject($"Mark {i}", holder);
            return panel.AddComponent(new Slide { naviMark = mark });
        }).ToArray();
        var button = UIBuild.Button(holder, "Next", "");
        var show = holder.AddComponent(new SlideShow { slides = slides });
        host.Step();
        return (show, slides, button);
    }

    /// <summary>
    /// Gives -1 when there is no current slide, as in a show of a single slide.
    /// </summary>
    private static int Current(SlideShow show) => Array.IndexOf(show.slides, show.currentSlide);

    [Fact]
    public void NextAndPreviousGoRoundTheRingAndTheMarksFollow()
    {
        using var host = HeadlessHost.Create();
        var (show, slides, _) = Ring(host, 400f, 400f, 400f);
        var told = new List<(int, bool)>();
        for (int i = 0; i < slides.Length; i++)
        {
            // A for loop has one variable for all its turns, so without this copy each listener
            // would report the final value of i.
            int at = i;
            slides[i].activateEvent.Add(on => told.Add((at, on)));
        }

        show.ShowPrev();
        host.RunUntil(() => !show.IsMoving);
        Assert.Equal(2, Current(show));
        Assert.Equal([false, false, true], slides.Select(s => s.naviMark!.ActiveSelf));
        // One step tells every slide its state in index order, including slide 1, which was off
        // already.
        Assert.Equal([(0, false), (1, false), (2, true)], told);
        Assert.True(Vector2.Distance(Vector2.Zero, slides[2].AnchoredPosition) < 1e-3f);

        show.ShowNext();
        host.RunUntil(() => !show.IsMoving);
        show.ShowNext();
        host.RunUntil(() => !show.IsMoving);
        Assert.Equal(1, Current(show));
        Assert.Equal([false, true, false], slides.Select(s => s.naviMark!.ActiveSelf));
        // From 2 the ring goes on to 0 and then 1, so slide 2 is the next one and waits one width
        // to the right.
        Assert.True(Vector2.Distance(new Vector2(400f, 0f), slides[2].AnchoredPosition) < 1e-3f);
    }

    /// <summary>
    /// From slide 0 of five, slide 3 is three steps forward but two back, so the way is 4, 3. With
    /// four slides, slide 2 is two steps either way.
    /// </summary>
    [Theory]
    [InlineData(5, 3, new[] { 4, 3 })]
    [InlineData(5, 2, new[] { 1, 2 })]
    [InlineData(4, 2, new[] { 1, 2 })] // a tie goes forward
    public void AJumpTakesTheShorterWay(int slideCount, int target, int[] passed)
    {
        using var host = HeadlessHost.Create();
        var (show, slides, button) = Ring(host, Enumerable.Repeat(400f, slideCount).ToArray());
        var became = new List<int>();
        for (int i = 0; i < slides.Length; i++)
        {
            int at = i;
            slides[i].activateEvent.Add(on =>
            {
                if (on)
                    became.Add(at);
            });
        }

        show.SwitchTo(slides[target]);
        host.Step();
        bool heldDuringJump = !button.Interactable;
        show.ShowNext(); // ignored while the jump runs
        // A jump passes the slides between one at a time, so the wait asks for the target as well
        // as for standstill.
        host.RunUntil(() => Current(show) == target && !show.IsMoving, 5f);
        host.Step();

        Assert.Equal(passed, became);
        Assert.True(heldDuringJump);
        Assert.True(button.Interactable);
        Assert.True(Vector2.Distance(Vector2.Zero, slides[target].AnchoredPosition) < 1e-3f);
    }

    [Fact]
    public void TurnedManyTimesEveryWayTheRingStaysInPlaceAndItsTweensAreFree()
    {
        using var host = HeadlessHost.Create();
        var (show, slides, button) = Ring(host, 400f, 400f, 400f, 400f, 400f);
        // The fixed seed gives the same jumps in each run, so a failure can be repeated.
        var random = new Random(7);
        for (int turn = 0; turn < 60; turn++)
        {
            switch (turn % 3)
            {
                case 0:
                    show.ShowNext();
                    break;
                case 1:
                    show.ShowPrev();
                    break;
                default:
                    show.SwitchTo(slides[random.Next(slides.Length)]);
                    break;
            }

            // The button is waited for too, since it is held during a jump and the next turn must
            // not start before the show is ready.
            host.RunUntil(() => !show.IsMoving && button.Interactable, 5f);
        }

        int current = Current(show);
        Assert.True(Vector2.Distance(Vector2.Zero, slides[current].AnchoredPosition) < 1e-3f);
        Assert.Equal(slides.Select((_, i) => i == current), slides.Select(s => s.naviMark!.ActiveSelf));
        // A tween still taken here would have been left behind by one of the sixty moves.
        Assert.All(SimpleTween.Tweens, t => Assert.True(t.IsFree));
        // Turned on from here, the advance still steps exactly one slide at its time.
        show.autoSlide = true;
        show.autoSlideInterval = 1f;
        // Compared as a difference, as the count need not start at 0. The 0.5 s start, 1 s pause
        // and 0.4 s step fit into the 2 seconds, and the next step would begin only after 2.9.
        int steps = show.AutoSteps;
        host.RunFor(2f);
        Assert.Equal(steps + 1, show.AutoSteps);
        Assert.Equal((current + 1) % slides.Length, Current(show));
    }

    [Fact]
    public void SlidesOfTwoWidthsStandHalfTheirWidthsApartAndAStepTakesThatOverTheSpeed()
    {
        using var host = HeadlessHost.Create();
        var (show, slides, _) = Ring(host, 400f, 600f);
        // Neighbours touch at their edges: half of 400 and half of 600 make 500 between the
        // centres.
        Assert.Equal(new Vector2(500f, 0f), slides[1].AnchoredPosition);

        show.ShowNext();
        // A step over 400 takes 0.4 s, so one over 500 takes 0.5 s. After 0.45 s the old slide is
        // still current, and after 0.55 s the new one is.
        host.RunFor(0.45f);
        Assert.Equal(0, Current(show));
        host.RunFor(0.1f);
        Assert.Equal(1, Current(show));
    }

    [Fact]
    public void TheAutomaticAdvanceStepsForwardEveryIntervalAndStopsWhenTurnedOff()
    {
        using var host = HeadlessHost.Create();
        var (show, _, _) = Ring(host, 400f, 400f, 400f);
        show.autoSlide = true;
        show.autoSlideInterval = 1f;

        host.RunFor(1.4f);
        Assert.Equal(0, Current(show));
        host.RunFor(0.2f); // 0.5 s start, 1 s pause, 0.4 s step
        host.RunFor(0.35f);
        Assert.Equal(1, Current(show));
        // At about 3.15 s in all, the second step has begun at 2.9 but arrives only at 3.3, so
        // slide 1 is still current.
        host.RunFor(1.2f);
        Assert.Equal(1, Current(show));
        host.RunFor(0.3f);
        Assert.Equal(2, Current(show));
        show.autoSlide = false; // the pause already running still ends in a step
        // The pause ends at about 4.3 s and its step at 4.7, which goes round from slide 2 to 0.
        // After that nothing starts another pause.
        host.RunFor(2f);
        Assert.Equal(0, Current(show));
        host.RunFor(5f);
        Assert.Equal(0, Current(show));
    }

    [Fact]
    public void AShowOfOneSlideNeverMoves()
    {
        using var host = HeadlessHost.Create();
        var (show, slides, _) = Ring(host, 400f);
        show.autoSlide = true;

        // Long enough for several automatic steps, had there been a second slide to go to.
        host.RunFor(5f);
        show.SwitchTo(slides[0]);

        Assert.False(show.IsMoving);
        Assert.Null(show.currentSlide);
        Assert.True(slides[0].naviMark!.ActiveSelf);
    }
}
