/*
 * Checks how SlideShow moves round a ring of slides, by request and by itself. Ring builds the
 * show and runs its first frame; the tests then ask for a move or let time pass, and read the
 * current slide, the markers and the Selected events. A move takes several frames, during which
 * the button is off and further requests are ignored.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class SlideShowTests
{
    // A show of 400-wide slides with a marker each and a button; the first slide is current after the first frame.
    private static (SlideShow Show, Slide[] Slides, UIButton Button) Ring(HeadlessHost host, int count, bool autoPlay = false)
    {
        var holder = new SceneObject("Show", UIBuild.Canvas(host.Scene, "Canvas"));
        holder.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 300f));
        var slides = Enumerable.Range(0, count).Select(i =>
        {
            var panel = new SceneObject($"Slide {i}", holder);
            panel.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 300f));
            return panel.AddComponent(new Slide { marker = new SceneObject($"Dot {i}", holder) });
        }).ToArray();
        var button = UIBuild.Button(holder, "Next", "");
        var show = holder.AddComponent(new SlideShow { slides = slides, autoPlay = autoPlay });
        host.Step();
        return (show, slides, button);
    }

    /// <summary>
    /// The way is chosen by counting steps round the ring. From 0 to 3 of five it is three forward
    /// or two back, so the show passes 4 and then 3. From 0 to 2 of four both ways take two steps.
    /// </summary>
    [Theory]
    [InlineData(5, 3, new[] { 4, 3 })] // the fourth of five: two steps back
    [InlineData(5, 2, new[] { 1, 2 })] // the third of five: two steps on
    [InlineData(4, 2, new[] { 1, 2 })] // at equal distance the forward way wins
    public void AJumpTakesTheShorterWayAndHoldsTheControls(int count, int target, int[] passed)
    {
        using var host = HeadlessHost.Create();
        var (show, slides, button) = Ring(host, count);
        var selected = new List<(int, bool)>();
        for (int i = 0; i < count; i++)
        {
            // The copy is needed because a for loop has one variable for all its closures; without
            // it each handler would report the final value of i.
            int at = i;
            slides[i].Selected += on => selected.Add((at, on));
        }

        show.MoveTo(slides[target]);
        host.Step();
        Assert.False(button.Interactable);
        show.Next(); // ignored while moving
        // Reaching the target is not enough by itself: the wait also asks for the move to have
        // ended, since the button comes back only then.
        host.RunUntil(() => show.Current == slides[target] && !show.IsMoving, 5f);
        host.Step();

        Assert.Equal(passed, selected.Where(s => s.Item2).Select(s => s.Item1));
        Assert.True(button.Interactable);
        Assert.Equal(Enumerable.Range(0, count).Select(i => i == target), slides.Select(s => s.marker!.ActiveSelf));
        // The last events are one round of all the slides in index order, each told whether it is
        // on. The target's entry in that round therefore stands target places after its start.
        Assert.Equal((target, true), selected[selected.Count - count + target]);
        Assert.True(Vector2.Distance(Vector2.Zero, slides[target].GetComponent<UIRect>()!.AnchoredPosition) < 1e-3f);
    }

    [Fact]
    public void AutoPlayFirstAdvancesThreeAndAHalfSecondsIn()
    {
        using var host = HeadlessHost.Create();
        var (show, slides, _) = Ring(host, 3, autoPlay: true);

        // Ring has already used one frame of 0.02 seconds, so this ends at 3.42 seconds, just
        // short of the advance, and the next 0.2 seconds go past it.
        host.RunFor(3.4f);
        Assert.Equal(slides[0], show.Current);
        Assert.False(show.IsMoving);
        host.RunFor(0.2f);
        Assert.True(show.IsMoving);
        host.RunUntil(() => !show.IsMoving, 2f);

        Assert.Equal(slides[1], show.Current);
        Assert.Equal(1, show.AutoSteps);
    }

    [Fact]
    public void ASingleSlideNeverMovesNorIsSelected()
    {
        using var host = HeadlessHost.Create();
        var (show, slides, _) = Ring(host, 1, autoPlay: true);
        bool told = false;
        slides[0].Selected += _ => told = true;

        show.Next();
        // Longer than the three and a half seconds of auto play, so both the request and the timer
        // have had their chance to move the show.
        host.RunFor(5f);

        Assert.False(told);
        Assert.False(show.IsMoving);
        Assert.Equal(0, show.AutoSteps);
    }
}
