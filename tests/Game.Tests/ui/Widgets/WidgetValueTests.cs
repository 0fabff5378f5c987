/*
 * Checks the values that small UI widgets put on screen: labels, pies, bars, hover colours, target
 * markers and drawn lines, along with a few plain helpers for types, fields of view and object
 * sets. A widget case builds scene objects in a headless host, adds the component with its inputs
 * set, steps a frame so the component updates, and then reads the texts, transforms or mesh it
 * wrote. Slices supplies the pie cases with matching arrays of parts, Angle turns a rotation back
 * into degrees, and FixedClock gives the clock label a constant time.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using UI.Util;
using UI.Widgets;

namespace Game.Tests.UI.Widgets;

public sealed class WidgetValueTests
{
    [Theory]
    [InlineData(0.125f, "12%")] // 12.5 rounds to the even 12
    [InlineData(0.135f, "14%")] // 13.5 rounds to the even 14
    [InlineData(1f, "100%")]
    public void PercentLabelsRoundHalvesToEven(float share, string shown)
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Label", host.Scene);
        var text = obj.AddComponent(new UIText());
        obj.AddComponent(new PercentLabel()).SetPercent(share);
        Assert.Equal(shown, text.Text);
    }

    /// <summary>
    /// The bar is scaled by the unrounded share while the text is rounded: 12.5 gives a height of
    /// 0.125, though the label reads 12. The X scale must stay 1.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12", 0.125f)] // halves round to even
    [InlineData(13.5f, "14", 0.135f)]
    [InlineData(100f, "100", 1f)]
    public void AValueLabelScalesTheDrawnBarAndRoundsItsNumber(float value, string shown, float height)
    {
        using var host = HeadlessHost.Create();
        var bar = new SceneObject("Bar", host.Scene).AddComponent(new UIRect());
        var text = new SceneObject("Text", host.Scene).AddComponent(new UIText());
        new SceneObject("Gauge", host.Scene).AddComponent(new ValueLabel { Bar = bar.Transform, Text = text, Value = value });

        host.Step();

        Assert.Equal((shown, new Vector2(1f, height)), (text.Text, bar.Scale));
    }

    [Fact]
    public void AnEvenPieFillsQuartersAndTurnsEachSliceToWhereTheOthersEnd()
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Pie", host.Scene);
        var (slices, fills, pivots, texts) = Slices(host, 4);
        var pie = obj.AddComponent(new PercentFillView { Values = [1, 1, 1, 1], Slices = slices });
        // Taken before the step, so the first slice can be shown to keep the rotation it started
        // with.
        var before = pivots[0].LocalRotation;

        host.Step();

        Assert.All(fills, f => Assert.Equal(0.25f, f.FillAmount));
        Assert.Equal(before, pivots[0].LocalRotation);
        // A slice turns by the sum of the shares before it, clockwise and therefore negative:
        // after one quarter it is -90 degrees, after two -180, after three -270. The first slice
        // has nothing before it and is skipped here.
        Assert.Equal([-90f, -180f, -270f], pivots.Skip(1).Select(p => Angle(p)).ToArray());
        Assert.Equal([0f, 90f, 180f, 270f], fills.Select(f => f.Image.FillStartAngle).ToArray()); // each wedge is drawn where the last ends
        Assert.All(texts, t => Assert.Equal("25%", t.Text));
    }

    /// <summary>
    /// Turns are listed for the second and third slice only. In the first row the shares are 1/6, 0
    /// and 5/6, so the second slice starts at 60 degrees and, being empty, leaves the third at 60
    /// as well. In the second row 0.05 of 2.05 is 8.8 degrees, and 1.05 of 2.05 is 184.4. A share
    /// of zero gets an empty text rather than "0%".
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 5f, new[] { "17%", "", "83%" }, new[] { -60f, -60f })] // a small first share still turns the pie
    [InlineData(0.05f, 1f, 1f, new[] { "2%", "49%", "49%" }, new[] { -9f, -184f })] // shares rounded, not cut: 48.8% reads 49%
    [InlineData(2f, 1f, 0f, new[] { "67%", "33%", "" }, new[] { -240f, 360f })] // two wins of three: 66.7% reads 67%
    [InlineData(0f, 0f, 0f, new[] { "", "", "" }, new[] { 0f, 0f })] // nothing played: an empty pie without numbers
    public void TheThreeSlicePieTurnsEachSliceToItsShareAndLabelsTheSharesThatShow(float a, float b, float c, string[] shown, float[] turns)
    {
        using var host = HeadlessHost.Create();
        var (slices, fills, pivots, texts) = Slices(host, 3);
        new SceneObject("Pie", host.Scene).AddComponent(new ProgressBarPercent { Values = [a, b, c], Slices = slices });

        host.Step();

        float sum = a + b + c;
        // The guard on the sum mirrors the rule for an empty pie: with nothing to share out the
        // fills are 0, where a plain division of 0 by 0 would give NaN.
        Assert.Equal(new[] { a, b, c }.Select(v => sum > 0f ? v / sum : 0f).ToArray(), fills.Select(f => f.FillAmount).ToArray());
        Assert.Equal(turns, pivots.Skip(1).Select(p => MathF.Round(Angle(p))).ToArray());
        Assert.Equal(shown, texts.Select(t => t.Text).ToArray());
    }

    [Fact]
    public void TheStackedBarShowsQuartersAndStacksItsSegments()
    {
        using var host = HeadlessHost.Create();
        var segments = Enumerable.Range(0, 3).Select(i => new SceneObject($"S{i}", host.Scene).AddComponent(new UIRect())).ToArray();
        var labels = Enumerable.Range(0, 4).Select(i => new SceneObject($"L{i}", host.Scene).AddComponent(new UIText())).ToArray();
        new SceneObject("Bar", host.Scene).AddComponent(new RectPercentLabel { Values = [1, 1, 1, 1], Segments = segments, Labels = labels });

        host.Step();

        // Heights are cumulative: a quarter is 100 units, and a segment reaches from the base to
        // the end of its own share, giving 100, 200 and 300. The fourth value has a label but no
        // segment.
        Assert.Equal([100f, 200f, 300f], segments.Select(s => s.OffsetMax.Y - s.OffsetMin.Y).ToArray());
        Assert.All(labels, l => Assert.Equal("25%", l.Text));
    }

    [Theory]
    [InlineData("de-DE", true, "07:05:09")]
    [InlineData("fi-FI", true, "07:05:09")] // its own time separator is a dot
    [InlineData("de-DE", false, "2027/01/02")] // its own date separator is a dot
    [InlineData("ar-SA", false, "2027/01/02")] // its own calendar is not the Gregorian
    public void TheClockLabelKeepsItsFormatInEveryCulture(string culture, bool time, string shown)
    {
        using var host = HeadlessHost.Create();
        // The current culture outlives the test body, so it is saved here and put back in the
        // finally block even when an assertion fails; otherwise later code on this thread could
        // format with the wrong culture.
        var before = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
        try
        {
            var text = new SceneObject("Clock", host.Scene).AddComponent(new UIText());
            text.SceneObject.AddComponent(new DateTimeLabel { Label = text, ShowTime = time, Clock = new FixedClock(new DateTimeOffset(2027, 1, 2, 7, 5, 9, TimeSpan.Zero)) });
            host.Step();
            Assert.Equal(shown, text.Text);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void HoveringTheSelectedItemKeepsItsColourAndLeavingRepaintsTheOthersIdle()
    {
        using var host = HeadlessHost.Create();
        var group = new SceneObject("Group", host.Scene).AddComponent(new HoverGroup());
        var items = Enumerable.Range(0, 3).Select(i =>
        {
            var obj = new SceneObject($"Item{i}", host.Scene);
            obj.AddComponent(new UIImage());
            return obj.AddComponent(new HoverItem { Group = group });
        }).ToArray();

        group.SelectItem(items[1]);
        // Hovering the selected item must not paint it in the hover colour, so after both hovers
        // only the first item shows that colour. ResetColors then returns the unselected items to
        // idle and leaves the selection as it is.
        group.OnItemHover(items[1]);
        group.OnItemHover(items[0]);
        Assert.Equal((group.HoverColour, group.SelectedColour), (items[0].Image!.Colour, items[1].Image!.Colour));

        group.ResetColors();
        Assert.Equal([group.IdleColour, group.SelectedColour, group.IdleColour], items.Select(i => i.Image!.Colour).ToArray());

        group.ClearSelection();
        group.OnItemHover(items[1]); // still recorded as the selection: left alone
        Assert.Equal(group.IdleColour, items[1].Image!.Colour);
    }

    [Fact]
    public void ATargetStraightBehindTheCameraPointsTheMarkerToTheOppositeEdge()
    {
        using var host = HeadlessHost.Create();
        var cameraObject = new SceneObject("Camera", host.Scene);
        var camera = cameraObject.AddComponent(new Camera());
        var target = new SceneObject("Target", host.Scene).Transform;
        // The camera stands at the origin looking along positive Z. Dividing by the negative depth
        // flips the sides, 3 / -10 = -0.3, so a target on the right projects to the left half
        // unless the indicator mirrors it.
        target.Position = new Vector3(3f, 0f, -10f); // behind and to the right
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var marker = UIBuild.Panel(canvas, "Marker", Colour.White).Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(40, 40));
        new SceneObject("Indicator", host.Scene).AddComponent(new OffscreenTargetIndicator { Target = target, Marker = marker, Canvas = canvas.GetComponent<Canvas>(), Camera = camera });

        host.Step();

        var centre = (marker.OffsetMin + marker.OffsetMax) / 2;
        Assert.True(marker.SceneObject.ActiveSelf);
        Assert.True(centre.X > 960f); // projected into the left half, mirrored to the target's side
        var q = marker.Transform.LocalRotation;
        // The rotation about Z is recovered from the quaternion and applied to a downward unit
        // vector. An X above 0.5 means the result points within 60 degrees of straight right.
        Assert.True(ArrowGlyph.Turn(new Vector2(0, -1), 2f * MathF.Atan2(q.Z, q.W)).X > 0.5f, "the marker is not turned to the target's side");
        // Whole on the screen and against its edge.
        Assert.True(marker.OffsetMin.X >= -0.5f && marker.OffsetMin.Y >= -0.5f && marker.OffsetMax.X <= 1920.5f && marker.OffsetMax.Y <= 1080.5f, $"{marker.OffsetMin}..{marker.OffsetMax} leaves the screen");
        // Bottom, top and right edges are accepted, with half a unit of tolerance. The left edge
        // is not, since the target lies to the right.
        Assert.True(marker.OffsetMin.Y < 0.5f || marker.OffsetMax.Y > 1079.5f || marker.OffsetMax.X > 1919.5f, $"{centre} is not against the edge");
    }

    [Theory]
    [InlineData(false)] // hidden while the target is in view
    [InlineData(true)]  // or laid on it
    public void AnIndicatorOnScreenHidesOrSitsOnTheTargetAndLeavesNoMarkerWhenDisabled(bool showOnScreen)
    {
        using var host = HeadlessHost.Create();
        var camera = new SceneObject("Camera", host.Scene).AddComponent(new Camera());
        var target = new SceneObject("Target", host.Scene).Transform;
        target.Position = new Vector3(0f, 0f, 10f); // straight ahead
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var marker = UIBuild.Panel(canvas, "Marker", Colour.White).Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(40, 40));
        var indicator = new SceneObject("Indicator", host.Scene).AddComponent(new OffscreenTargetIndicator { Target = target, Marker = marker, Canvas = canvas.GetComponent<Canvas>(), Camera = camera, ShowOnScreen = showOnScreen });

        host.Step();

        Assert.Equal(showOnScreen, marker.SceneObject.ActiveSelf);
        // A target straight ahead projects to the middle of the 1920 by 1080 canvas, which is 960,
        // 540. The position matters only when the marker is shown.
        if (showOnScreen)
            Assert.Equal(new Vector2(960, 540), (marker.OffsetMin + marker.OffsetMax) / 2);
        // The marker hangs under the canvas and not under the indicator, so deactivating the
        // indicator's object does not hide it by itself; the component has to switch it off.
        indicator.SceneObject.SetActive(false);
        Assert.False(marker.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheArrowOfAnIndicatorPointsTowardsATargetOffToTheRight()
    {
        using var host = HeadlessHost.Create();
        var camera = new SceneObject("Camera", host.Scene).AddComponent(new Camera());
        var target = new SceneObject("Target", host.Scene).Transform;
        // Four times as far to the side as ahead, about 76 degrees off the viewing direction,
        // which puts the target outside the view but still in front of the camera.
        target.Position = new Vector3(40f, 0f, 10f);
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var marker = UIBuild.Panel(canvas, "Marker", Colour.White).Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(40, 40));
        var glyph = marker.SceneObject.AddComponent(new ArrowGlyph { Geometry = marker.SceneObject.AddComponent(new UIGeometry()) });
        new SceneObject("Indicator", host.Scene).AddComponent(new OffscreenTargetIndicator { Target = target, Marker = marker, Canvas = canvas.GetComponent<Canvas>(), Camera = camera });

        host.Step(2);

        Assert.True(marker.OffsetMax.X > 1919.5f); // against the right edge
        // The point farthest right is taken as the tip. It must lie clearly right of the glyph's
        // origin and almost level with it, which an arrow turned up, down or left would not
        // satisfy.
        var tip = glyph.Geometry!.Points.MaxBy(p => p.X);
        Assert.True(tip.X > 5f && MathF.Abs(tip.Y) < 3f, $"the chevron's tip {tip} does not point right");
    }

    /// <summary>
    /// Neighbouring spans share a point, so n targets give (n - 1) * 20 + 1 points: 21 for two
    /// targets and 61 for four.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]  // one target draws nothing
    [InlineData(2, 21)] // one span of 20 segments and its first point
    [InlineData(4, 61)] // three spans
    public void ACurveThroughNTargetsHasNMinusOneSpansOfTwentySegments(int targets, int expected)
    {
        var points = Enumerable.Range(0, targets).Select(i => new Vector2(i * 10, i % 2 * 5)).ToList();
        int count = targets < 2 ? 0 : CurveLineGraphic.CurvePoints(points, 20).Count;
        Assert.Equal(expected, count);
    }

    [Fact]
    public void TheCurveIsDrawnFromItsRectanglesCentreAndVanishesWithItsSecondTarget()
    {
        using var host = HeadlessHost.Create();
        var camera = new SceneObject("Camera", host.Scene).AddComponent(new Camera { FieldOfView = 90f });
        var ahead = new SceneObject("Ahead", host.Scene).Transform;
        ahead.Position = new Vector3(0f, 0f, 1f); // the middle of the screen
        var right = new SceneObject("Right", host.Scene).Transform;
        right.Position = new Vector3(1f, 0f, 1f);
        var area = new SceneObject("Line", UIBuild.Canvas(host.Scene, "Canvas").Transform);
        area.AddComponent(new UIRect()).Stretch();
        var line = area.AddComponent(new CurveLineGraphic { Targets = [ahead, right], Camera = camera, Thickness = 4f });

        host.Step();
        var geometry = area.GetComponent<UIGeometry>()!;
        Assert.Equal(20 * 4, geometry.Points.Count); // a quad for each of the span's 20 segments
        // The line starts at the rectangle's centre and runs level to the right, so its thickness
        // of 4 is split into 2 above and 2 below the origin. Coordinates counted from a corner of
        // the rectangle would fail here.
        Assert.Equal(new Vector2(0f, 2f), geometry.Points[0]);
        Assert.Equal(new Vector2(0f, -2f), geometry.Points[1]);

        SceneObject.Destroy(right.SceneObject);
        host.Step(2); // gone at the end of the first frame
        Assert.Empty(geometry.Points);
        Assert.Empty(line.Mesh.Vertices);
    }

    [Fact]
    public void ATargetBehindTheCameraIsLeftOutOfTheLine()
    {
        using var host = HeadlessHost.Create();
        var camera = new SceneObject("Camera", host.Scene).AddComponent(new Camera { FieldOfView = 90f });
        // Two targets lie in front of the camera and the last behind it. The two that remain make
        // one segment, hence one quad of four vertices.
        var targets = new[] { new Vector3(0f, 0f, 1f), new Vector3(1f, 0f, 1f), new Vector3(0f, 0f, -1f) }.Select((at, i) =>
        {
            var target = new SceneObject("Target" + i, host.Scene).Transform;
            target.Position = at;
            return target;
        }).ToArray();
        var area = new SceneObject("Line", UIBuild.Canvas(host.Scene, "Canvas").Transform);
        area.AddComponent(new UIRect()).Stretch();
        var line = area.AddComponent(new CustomGraphic { Targets = targets, Camera = camera });

        host.Step();
        Assert.Equal(2, line.Points.Count); // the third, behind, would have come back mirrored onto the screen
        Assert.Equal(4, line.Mesh.Vertices.Count);
    }

    /// <summary>
    /// Two equal points have no direction to take a normal from. The quad is still emitted with its
    /// four vertices and two triangles, but its corners collapse onto the point, which also shows
    /// that no NaN comes from normalising a zero vector.
    /// </summary>
    [Fact]
    public void CoincidentPointsGiveAZeroWidthQuad()
    {
        var mesh = new UIMesh();
        mesh.AddLine([new Vector2(5, 5), new Vector2(5, 5)], 2f, Colour.White);
        Assert.Equal(4, mesh.Vertices.Count);
        Assert.All(mesh.Vertices, v => Assert.Equal(new Vector2(5, 5), v.Position));
        Assert.Equal([0, 1, 2, 2, 3, 0], mesh.Triangles);
    }

    /// <summary>
    /// An open definition such as List&lt;&gt; is not an ordinary base of List&lt;int&gt;, so a
    /// plain assignability test would say no. The helper has to compare generic definitions, for
    /// base classes and interfaces alike.
    /// </summary>
    [Theory]
    [InlineData(typeof(List<int>), typeof(List<>), true)]        // a closed generic list against the open list
    [InlineData(typeof(List<int>), typeof(IEnumerable<>), true)] // an interface through the generic definition
    [InlineData(typeof(string), typeof(string), true)]           // a type counts as its own subclass
    [InlineData(typeof(object), typeof(object), false)]          // the walk stops at object
    [InlineData(typeof(int), typeof(List<>), false)]
    public void SubclassesOfGenericsAreFoundThroughTheirDefinitions(Type type, Type baseType, bool expected) =>
        Assert.Equal(expected, TypeHierarchyUtil.IsSubclassOfGeneric(type, baseType));

    /// <summary>
    /// The angle grows in direct proportion to the missing width: 60 * (16/9) / (4/3) = 80.
    /// Widening through the tangent of the half angle would give about 75 instead, so the two
    /// methods are not interchangeable here.
    /// </summary>
    [Theory]
    [InlineData(4f / 3f, 60f, 80f)]  // 4:3 widens 60 to 80
    [InlineData(16f / 9f, 60f, 60f)] // 16:9 keeps it
    [InlineData(21f / 9f, 60f, 60f)] // wider screens keep it
    public void TheFieldOfViewWidensOnScreensNarrowerThanTheReference(float aspect, float baseFov, float expected) =>
        Assert.Equal(expected, AspectFieldOfView.FieldOfViewFor(baseFov, 16f / 9f, aspect), 0.01f);

    [Fact]
    public void TogglingTwiceRestoresBothSetsAndAnObjectInBothFollowsSetB()
    {
        using var host = HeadlessHost.Create();
        var a = new SceneObject("A", host.Scene);
        var b = new SceneObject("B", host.Scene);
        var both = new SceneObject("Both", host.Scene);
        var toggler = new SceneObject("Toggler", host.Scene).AddComponent(new ObjectSetToggler { SetA = [a, both], SetB = [b, both] });

        // State true means set B on and set A off. The first toggle reverses that, and the object
        // in both sets goes off with B although A is now on, so B has the last word.
        toggler.SetState(true);
        toggler.Toggle();
        Assert.Equal((true, false, false), (a.ActiveSelf, b.ActiveSelf, both.ActiveSelf));
        toggler.Toggle();
        Assert.Equal((false, true, true), (a.ActiveSelf, b.ActiveSelf, both.ActiveSelf));
    }

    /// <summary>
    /// Gives the turn about Z in whole degrees and assumes no rotation about the other axes. Since
    /// Atan2 yields the half angle with its sign, results span -360 to 360 and a turn of -270 is
    /// not folded into 90.
    /// </summary>
    private static float Angle(Transform t)
    {
        var q = t.LocalRotation;
        return MathF.Round(2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI);
    }

    // Each slice a wedge image turned on its own object.
    private static (PieSlice[] Slices, ImageFill[] Fills, Transform[] Pivots, UIText[] Texts) Slices(HeadlessHost host, int n)
    {
        var fills = Enumerable.Range(0, n).Select(i => new ImageFill(new SceneObject($"Pivot{i}", host.Scene).AddComponent(new UIImage { FillMethod = FillMethod.Radial360 }))).ToArray();
        // The pivots are the images' own transforms, so turning a pivot turns its wedge. The
        // returned arrays run in parallel: index i is the same slice in each of them.
        var pivots = fills.Select(f => f.Image.Transform).ToArray();
        var texts = Enumerable.Range(0, n).Select(i => new SceneObject($"Text{i}", host.Scene).AddComponent(new UIText())).ToArray();
        var slices = Enumerable.Range(0, n).Select(i => new PieSlice { Fill = fills[i], Pivot = pivots[i], Text = texts[i] }).ToArray();
        return (slices, fills, pivots, texts);
    }

    /// <summary>
    /// Reports UTC as the local zone too, so a label that converts to local time shows the same
    /// hour on any machine.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;
    }

    private sealed class ShareFill : IFillImage
    {
        private float amount;

        public float FillAmount
        {
            get => amount;
            set => amount = Math.Clamp(value, 0f, 1f);
        }
    }
}
