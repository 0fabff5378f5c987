/*
 * Tests the three kinds of line drawer, dotted, textured and poly line, through the line that owns
 * them. The Line helper places raycasters, and Init builds the drawer from a template; the tests
 * then select, flash, burn or deselect the line and look at the sprite pieces under the drawer.
 * Visibility is judged by how many pieces are active, and timing by running the host for set
 * spans. The last test swaps the raycasters for a curve as the source of the points.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlone;
using ObjectTemplate = Varlo.ObjectTemplate;

namespace Game.Tests.SlotsB.Lines;

public sealed class LineRendererTests
{
    public static TheoryData<string> Kinds => ["dotted", "textured", "line"];

    /// <summary>
    /// Any name other than the first two gives the poly line, so a new kind needs its own arm here
    /// as well as an entry in Kinds.
    /// </summary>
    private static ObjectTemplate Template(string kind) => kind switch
    {
        "dotted" => LineRendererTemplates.Dotted(),
        "textured" => LineRendererTemplates.Textured(),
        _ => LineRendererTemplates.Line(),
    };

    /// <summary>Line 3 over raycasters at (x, y) on a face moved off the origin, drawn by <paramref name="template"/>.</summary>
    private static LineBehaviour Line(HeadlessHost host, ObjectTemplate template, bool select, params (float X, float Y)[] at)
    {
        // The offset tells world from local positions: a raycaster at local x -2 stands at world x
        // 3, and one at 2 stands at 7.
        var face = new SceneObject("face", host.Scene);
        face.Transform.LocalPosition = new Vector3(5, 1, -7);
        var line = new SceneObject("Line 3", face).AddComponent(new LineBehaviour { lineNumber = 3, lineColor = new Colour(255, 200, 40) });
        line.rayCasters = [.. at.Select(p => new SceneObject("row", face) { Transform = { LocalPosition = new Vector3(p.X, p.Y, 0) } }.AddComponent<SymbolRaycaster>())];
        var lines = new SceneObject("lines", face).AddComponent<LinesController>();
        // Init comes before Select because it creates the drawer. A burn needs a selected line, so
        // tests of burning pass select as true.
        line.Init(null, lines, template);
        if (select)
            line.Select(false, 0f);
        return line;
    }

    /// <summary>
    /// Inactive pieces are included because a drawer starts hidden; without them the hidden line
    /// would seem to have no pieces.
    /// </summary>
    private static SpriteRenderer[] Pieces(LineBehaviour line) => [.. line.lineRenderer!.SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)];

    /// <summary>
    /// Counts a piece only when its parents are active too, so it holds whether a drawer hides its
    /// pieces or their parent.
    /// </summary>
    private static int Shown(LineBehaviour line) => Pieces(line).Count(p => p.SceneObject.ActiveInHierarchy);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADrawerSpansItsRaycastersAndStartsHidden(string kind)
    {
        using var host = HeadlessHost.Create();
        var line = Line(host, Template(kind), true, (-2, 1), (0, 1), (2, -1));

        Assert.NotEmpty(Pieces(line));
        Assert.Equal(0, Shown(line));
        var xs = Pieces(line).Select(p => p.Transform.Position.X).ToArray();
        Assert.InRange(xs.Min(), 3 - 0.01f, 3 + 0.01f);
        Assert.InRange(xs.Max(), 7 - 0.01f, 7 + 0.01f);
        line.lineRenderer!.SetVisible(true);
        Assert.Equal(Pieces(line).Length, Shown(line));
    }

    [Fact]
    public void APolyLineTakesTheLinesColourAndItsHaloLiesBelowAtAThirdAlpha()
    {
        using var host = HeadlessHost.Create();
        var drawer = (LineRendererLine)Line(host, LineRendererTemplates.Line(halo: true), true, (-2, 0), (2, 0)).lineRenderer!;

        Assert.Equal(new Colour(255, 200, 40), drawer.mainLine!.colour);
        // An alpha of 76 is about 0.3 of 255; an exact third would be 85.
        Assert.Equal(new Colour(255, 200, 40, 76), drawer.halo!.colour);
        // The lower sorting order puts the wider halo behind the main line, so it shows only as a
        // rim.
        Assert.Equal(drawer.mainLine.sortingOrder - 1, drawer.halo.sortingOrder);
        Assert.Equal(drawer.width + 0.1f, drawer.halo.width, 4);
    }

    /// <summary>
    /// With a spacing of 2 the count is length / 2 + 1, rounded: 10 gives 6, 5 gives 3.5 and so 4,
    /// 1 gives 1.5 and so 2, and 0 gives 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 6)] // 0, 2, 4, 6, 8, 10
    [InlineData(5f, 4)] // 3.5 dots round to 4
    [InlineData(1f, 2)] // start and end only
    [InlineData(0f, 1)] // equal points: the start dot alone
    public void DotsAreSpacedEvenlyAlongASegment(float length, int dots)
    {
        using var host = HeadlessHost.Create();
        var line = Line(host, LineRendererTemplates.Dotted(2f), true, (0, 0), (length, 0));

        Assert.Equal(dots, ((DottedLineRenderer)line.lineRenderer!).dots.Count);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void FlashingPulsesTheAlphaOnceASecondAndStoppingPutsTheColoursBack(string kind)
    {
        using var host = HeadlessHost.Create();
        var line = Line(host, Template(kind), true, (-2, 0), (2, 0));
        line.lineRenderer!.SetVisible(true);
        // The colours are copied out before the flash starts, because flashing changes the alpha
        // of the pieces themselves.
        var before = Pieces(line).Select(p => p.Colour).ToArray();

        line.SetFlashing(true);
        // Half a second is the low point of the pulse and a full second its return. The margins of
        // 3 and 10 allow for frames that do not fall exactly on those moments.
        host.RunFor(0.5f);
        Assert.All(Pieces(line), p => Assert.True(p.Colour.A <= 3, $"alpha {p.Colour.A} at half a second"));
        host.RunFor(0.5f);
        Assert.All(Pieces(line).Zip(before), pair => Assert.True(pair.First.Colour.A >= pair.Second.A - 10));

        // Stopping 0.3 seconds into a pulse catches the alpha part way down, so the equal colours
        // can only come from being put back.
        host.RunFor(0.3f);
        line.SetFlashing(false);
        Assert.Equal(before, Pieces(line).Select(p => p.Colour));
    }

    /// <summary>
    /// The dotted kind is left out because it burns dot by dot and takes longer; it has a test of
    /// its own.
    /// </summary>
    [Theory]
    [InlineData("textured")]
    [InlineData("line")]
    public void ABurnShowsTheLineForAboutASecondAfterItsDelay(string kind)
    {
        using var host = HeadlessHost.Create();
        var line = Line(host, Template(kind), true, (-2, 0), (2, 0));
        int done = 0;

        // The checks fall at 0.4, 0.7, 1.5 and 1.8 seconds. With the delay of 0.5, the line must
        // appear between the first two and vanish, with one callback, between the last two, so it
        // is shown for 0.8 to 1.3 seconds.
        line.Burn(true, 0.5f, () => done++);
        host.RunFor(0.4f);
        Assert.Equal(0, Shown(line));
        host.RunFor(0.3f);
        Assert.Equal(Pieces(line).Length, Shown(line));
        host.RunFor(0.8f);
        Assert.Equal(0, done);
        host.RunFor(0.3f);
        Assert.Equal(0, Shown(line));
        Assert.Equal(1, done);
    }

    [Fact]
    public void ADottedBurnDrawsThreeDotsAFrameThenErasesThemTheSameWay()
    {
        using var host = HeadlessHost.Create();
        var line = Line(host, LineRendererTemplates.Dotted(1f), true, (0, 0), (8, 0)); // nine dots
        int done = 0;

        line.Burn(true, 0f, () => done++);
        // This step draws the first three dots. The loop then counts before it steps, so its
        // counts belong to frames one, two and three.
        host.Step();
        var counts = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            counts.Add(Shown(line));
            host.Step();
        }

        Assert.Equal([3, 6, 9], counts);
        // After 1.6 more seconds the erasing must have begun, and 1.8 seconds later it must be
        // over and the callback run once.
        host.RunFor(1.6f);
        Assert.True(Shown(line) < 9);
        host.RunFor(1.8f);
        Assert.Equal(0, Shown(line));
        Assert.Equal(1, done);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DeselectingStopsARunningBurnWithoutItsCallback(string kind)
    {
        using var host = HeadlessHost.Create();
        var line = Line(host, Template(kind), true, (-2, 0), (2, 0));
        int done = 0;
        line.Burn(true, 0f, () => done++);
        host.RunFor(0.2f);

        line.Deselect();
        // Four seconds outlast even the dotted burn, so a callback that was only delayed would
        // still be caught. Code that waits for a burn to end hears nothing after Deselect.
        host.RunFor(4f);

        Assert.Equal(0, Shown(line));
        Assert.Equal(0, done);
        Assert.False(line.lineRenderer!.IsBurning);
    }

    [Fact]
    public void ASelectedLineWithoutRaycastersBurnsNothingAndStillCallsBack()
    {
        using var host = HeadlessHost.Create();
        var line = Line(host, LineRendererTemplates.Dotted(), true);
        int done = 0;

        // With no points there is nothing to draw, yet the callback must come, or code that waits
        // for the burn would never go on.
        line.Burn(true, 0f, () => done++);
        host.RunFor(0.1f);

        Assert.Empty(Pieces(line));
        Assert.Equal(1, done);
    }

    [Fact]
    public void TheSortingStepRunsFromOneToTenAndWrapsToZero()
    {
        using var host = HeadlessHost.Create(); // a new host starts the shared step again
        // The step is shared by all drawers and runs through eleven values, 0 to 10; only the
        // first pass begins at 1.
        int[] steps = [.. Enumerable.Range(0, 12).Select(_ => LineRendererBase.NextSortingStep())];

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 0, 1], steps);
    }

    [Fact]
    public void AnEnabledCurveOnTheLineReplacesTheRaycastersAndCanStretchItsEnds()
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Line 1", host.Scene);
        var line = obj.AddComponent(new LineBehaviour { lineNumber = 1, lineColor = new Colour(90, 200, 255) });
        line.rayCasters = [.. new[] { -2f, 0f, 2f }.Select(x => new SceneObject("row", host.Scene) { Transform = { LocalPosition = new Vector3(x, 0, 0) } }.AddComponent<SymbolRaycaster>())];
        // The raycasters are set before the curve is added, since its points are taken from them
        // at once, without a host step.
        var curve = obj.AddComponent(new LineCurveCreator { extendEnds = true });

        // Stretching the ends adds a point one unit beyond each outer raycaster, at -3 and 3.
        Assert.Equal([-3f, -2f, 0f, 2f, 3f], curve.points.Select(p => p.X));
        // The new point goes in after index 1, halfway between -2 and 0, so index 2 now holds -1.
        curve.AddPoint(1);
        Assert.Equal(-1f, curve.points[2].X);
        line.Init(null, new SceneObject("lines", host.Scene).AddComponent<LinesController>(), LineRendererTemplates.Line(halo: false));
        // The drawn pieces reach from -3 to 3, where the raycasters alone would give -2 to 2,
        // which shows that the curve was used.
        var xs = Pieces(line).Select(p => p.Transform.Position.X).ToArray();
        Assert.Equal(-3f, xs.Min(), 3);
        Assert.Equal(3f, xs.Max(), 3);
        Assert.Equal(line.lineColor, curve.GetColor());
    }
}
