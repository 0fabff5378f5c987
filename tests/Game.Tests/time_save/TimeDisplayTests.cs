/*
 * Checks how a play time is worded and how an hour dial lays out its 24 labels. The wording cases
 * call the formatter directly. The dial case runs in a headless host: the dial makes its labels
 * through the template function it is given, and the test reads the result back from their
 * transforms, texts and font sizes.
 */
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using TimeSystem;
using UI.Text;

namespace Game.Tests.TimeSave;

public sealed class TimeDisplayTests
{
    [Fact]
    public void APlayTimeShowsItsTwoLargestUnitsWithABegunMinuteCounted()
    {
        Assert.Equal("0 min", DisplayFormat.Duration(TimeSpan.Zero));
        Assert.Equal("1 min", DisplayFormat.Duration(TimeSpan.FromMinutes(1)));
        Assert.Equal("1 d", DisplayFormat.Duration(new TimeSpan(1, 0, 30, 0)));          // no hours: the minutes are the third unit
        Assert.Equal("2 h 1 min", DisplayFormat.Duration(new TimeSpan(2, 0, 59)));      // a begun minute counts
        Assert.Equal("3 d 4 h", DisplayFormat.Duration(new TimeSpan(3, 4, 5, 59)));
    }

    /// <summary>
    /// The template comes inactive and at size 20, so the later checks for an active label and for
    /// size 10 pass only if the dial itself changes them.
    /// </summary>
    private static SceneObject Label(ObjectParent parent)
    {
        var label = new SceneObject("label", parent);
        label.AddComponent(new UIRect());
        label.AddComponent(new UIText { FontSize = 20f });
        label.SetActive(false);
        return label;
    }

    [Fact]
    public void TheDialLaysLabelsClockwiseWithTheQuartersFullSize()
    {
        using var host = HeadlessHost.Create();
        var dial = new SceneObject("dial", host.Scene).AddComponent(new HourDial { labelTemplate = Label });
        host.Step(); // built at its first frame
        dial.Build();  // a second build replaces the first

        Assert.Equal(24, dial.Labels.Count);
        // Had the second build only added to the first, 48 children would hang here.
        Assert.Equal(24, dial.SceneObject.Transform.Children.Count);
        Assert.Equal([0, 6, 12, 18], dial.Labels.Select((l, i) => (l, i)).Where(p => p.l.FontSize == 20f).Select(p => p.i));
        Assert.All(dial.Labels.Where((_, i) => i % 6 != 0), l => Assert.Equal(10f, l.FontSize));
        // 24 labels stand 15 degrees apart from the top, so index 6 is a quarter turn and index 12
        // a half turn, both at radius 5.
        var six = dial.Labels[6].Transform.LocalPosition;
        var twelve = dial.Labels[12].Transform.LocalPosition;
        Assert.Equal((5f, 0f), (MathF.Round(six.X, 3), MathF.Round(six.Y, 3)));   // right of the circle
        Assert.Equal((0f, -5f), (MathF.Round(twelve.X, 3), MathF.Round(twelve.Y, 3))); // bottom
        var onScreen = dial.Labels[12].SceneObject.GetComponent<UIRect>()!.AnchoredPosition; // a screen label: y grows down
        Assert.Equal((0f, 5f), (MathF.Round(onScreen.X, 3), MathF.Round(onScreen.Y, 3)));
        Assert.Equal("Hour 6", dial.Labels[6].SceneObject.Name);
        Assert.Equal("6", dial.Labels[6].Text);
        Assert.True(dial.Labels[6].SceneObject.ActiveSelf);
    }
}
