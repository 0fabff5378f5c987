/*
 * Checks three ways of drawing a line over its probes: dots, textured pieces and a solid line with
 * a glow. Tests that hold for all three run once per name in Drawers, on a drawer set up by Drawn,
 * and judge it mainly by its sprite pieces: their colour, their place and whether they are active.
 * The remaining tests look at one kind alone, for sorting orders, dot spacing and an edited line
 * shape. Burns and flashes advance only as a test steps or runs the host.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Drawing;

public sealed class LineDrawerTests
{
    public static TheoryData<string> Drawers => ["dotted", "textured", "line"];

    private static ObjectTemplate Template(string kind) => kind switch
    {
        "dotted" => LineDrawerTemplates.Dotted(),
        "textured" => LineDrawerTemplates.Textured(),
        _ => LineDrawerTemplates.Line(),
    };

    /// <summary>A selected line numbered 3 over probes at (x, y) on a face under the scene, and its drawer made from <paramref name="kind"/>.</summary>
    private static (LineBehaviour Line, LineRendererBase Drawer) Drawn(HeadlessHost host, string kind, params (float X, float Y)[] probes)
    {
        var face = new SceneObject("face", host.Scene);
        // The offset makes world and local places differ, so a drawer that mixes them up is
        // caught.
        face.Transform.LocalPosition = new Vector3(5, 1, -7);
        var line = new SceneObject("Line 3", face).AddComponent(new LineBehaviour { number = 3 });
        line.raycasters = [.. probes.Select(p =>
        {
            var probe = new SceneObject("probe", face);
            probe.Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
            return probe.AddComponent<SymbolRaycaster>();
        })];
        var lines = new SceneObject("lines", face).AddComponent<LinesController>();
        var drawer = Template(kind).Build(line.SceneObject).GetComponent<LineRendererBase>()!;
        // The probes must be on the line before Create, which lays the pieces along them; the line
        // is then selected because a burn of a deselected line stays unseen.
        drawer.Create(lines, line);
        line.Select(false, 0f);
        return (line, drawer);
    }

    /// <summary>
    /// Hidden pieces must be included: a drawer starts hidden, and an empty result would make
    /// AnyShown false and AllShown true whatever the drawer did.
    /// </summary>
    private static SpriteRenderer[] Pieces(LineRendererBase drawer) => [.. drawer.SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)];

    private static bool AnyShown(LineRendererBase drawer) => Pieces(drawer).Any(p => p.SceneObject.ActiveInHierarchy);

    private static bool AllShown(LineRendererBase drawer) => Pieces(drawer).All(p => p.SceneObject.ActiveInHierarchy);

    [Theory]
    [MemberData(nameof(Drawers))]
    public void ADrawerFollowsItsProbesInItsLinesColourAndStartsHidden(string kind)
    {
        using var host = HeadlessHost.Create();
        var (_, drawer) = Drawn(host, kind, (-2, 1), (0, 1), (2, -1));

        var pieces = Pieces(drawer);
        Assert.NotEmpty(pieces);
        Assert.False(AnyShown(drawer));
        // Each piece is compared using its own alpha, so only red, green and blue must match the
        // line's palette colour; the solid line's glow is fainter than the line itself.
        Assert.All(pieces, p => Assert.Equal(LinePalette.For(3).WithAlpha(p.Colour.A / 255f), p.Colour));
        var xs = pieces.Select(p => p.Transform.Position.X).ToArray();
        Assert.InRange(xs.Min(), 5 - 2 - 0.01f, 5 - 2 + 0.01f); // from the first probe's world place…
        Assert.InRange(xs.Max(), 5 + 2 - 0.01f, 5 + 2 + 0.01f); // …to the last one's

        drawer.SetVisible(true);
        Assert.True(AllShown(drawer));
    }

    [Theory]
    [MemberData(nameof(Drawers))]
    public void FlashingPulsesTheAlphaOnceASecondAndStoppingRestoresTheColours(string kind)
    {
        using var host = HeadlessHost.Create();
        var (_, drawer) = Drawn(host, kind, (-2, 0), (2, 0));
        drawer.SetVisible(true);
        var before = Pieces(drawer).Select(p => p.Colour).ToArray();

        drawer.SetFlashing(true);
        host.RunFor(0.5f);
        Assert.All(Pieces(drawer), p => Assert.True(p.Colour.A <= 3, $"alpha {p.Colour.A} at half a period"));
        host.RunFor(0.25f); // half alpha at three quarters; a frame of lag moves this steep part by about 13
        // Halving each piece's own starting alpha lets one check serve full and faint pieces
        // alike: 255 gives 127 ± 20.
        Assert.All(Pieces(drawer).Zip(before), pair => Assert.InRange(pair.First.Colour.A, (pair.Second.A / 2) - 20, (pair.Second.A / 2) + 20));

        drawer.SetFlashing(false);
        host.RunFor(0.3f);
        Assert.Equal(before, Pieces(drawer).Select(p => p.Colour));
    }

    [Theory]
    [MemberData(nameof(Drawers))]
    public void ABurnShowsTheSelectedLineBrieflyAndANewBurnEndsTheOldOneSilently(string kind)
    {
        using var host = HeadlessHost.Create();
        var (_, drawer) = Drawn(host, kind, (-2, 0), (0, 0), (2, 0));
        int first = 0, second = 0;

        drawer.Burn(true, 0.3f, () => first++);
        host.RunFor(0.2f);
        Assert.False(AnyShown(drawer)); // still in its delay
        drawer.Burn(true, 0.2f, () => second++);
        // By the end of this run 0.7 s have passed since the first burn, whose delay was 0.3, and
        // 0.5 s since the second, whose delay was 0.2.
        host.RunFor(0.5f);
        Assert.True(AllShown(drawer));
        host.RunUntil(() => second == 1, 5f, "the burn ends");

        Assert.Equal(0, first);
        Assert.False(AnyShown(drawer));
        Assert.False(drawer.IsBurning);
    }

    [Theory]
    [MemberData(nameof(Drawers))]
    public void ABurnOfALineDeselectedInItsDelayCallsBackUnseen(string kind)
    {
        using var host = HeadlessHost.Create();
        var (line, drawer) = Drawn(host, kind, (-2, 0), (2, 0));
        int done = 0;
        bool seen = false;

        drawer.Burn(true, 0.2f, () => done++);
        line.Deselect();
        // Each frame is checked, since a line shown for a single frame could be hidden again by
        // the time of the callback. The limit of 30 steps keeps a missing callback from looping
        // forever.
        for (int i = 0; i < 30 && done == 0; i++)
        {
            host.Step();
            seen |= AnyShown(drawer);
        }

        Assert.Equal(1, done);
        Assert.False(seen);
    }

    [Fact]
    public void TheSolidLinesGlowLiesUnderItWiderAndFaintAndSuccessiveLinesTakeTurnsInOrder()
    {
        using var host = HeadlessHost.Create();
        var (_, first) = Drawn(host, "line", (-2, 0), (2, 0));
        // These eleven drawers are built after `first` and share its counter, so they carry on
        // from its offset 1: 2 to 10, then 0 and 1.
        var orders = Enumerable.Range(0, 11).Select(_ => ((LineRendererLine)Drawn(host, "line", (0, 0), (1, 0)).Drawer).mainLine!.sortingOrder).ToList();

        var drawer = (LineRendererLine)first;
        var (main, glow) = (drawer.mainLine!, drawer.glowLine!);
        Assert.Equal((drawer.lineWidth + 0.1f, main.sortingOrder - 1), (glow.width, glow.sortingOrder));
        Assert.Equal(main.colour.WithAlpha(0.3f), glow.colour);
        // Eleven offsets from one counter: after 10 it starts again at 0.
        int baseOrder = LineDrawerTemplates.LineOrder;
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 0, 1], orders.Select(o => o - baseOrder));
        Assert.Equal(baseOrder + 1, main.sortingOrder);
    }

    [Theory]
    [InlineData(10f, new[] { 0f, 2f, 4f, 6f, 8f, 10f })]       // 10 / 2 + 1 = 6 dots
    [InlineData(3f, new[] { 0f, 3f })]                         // 2.5 rounds to 2: no inner dots
    [InlineData(5f, new[] { 0f, 5f / 3f, 10f / 3f, 5f })]      // 3.5 rounds to 4
    [InlineData(1f, new[] { 0f, 1f })]                         // shorter than the spacing: the ends only
    public void ASegmentIsCutIntoEvenStepsNearTheWantedSpacing(float length, float[] expected)
    {
        // The count is length / spacing + 1, rounded. Halves go to the even number, as .NET rounds
        // by default, so 2.5 gives 2 while 3.5 gives 4; the step is then length / (count − 1), as
        // in 5 / 3.
        var dots = DottedLineRenderer.DotPositions([Vector3.Zero, new Vector3(length, 0, 0)], 2f);

        Assert.Equal(expected.Length, dots.Count);
        Assert.All(dots.Zip(expected), pair => Assert.Equal(pair.Second, pair.First.X, 0.0001f));
    }

    [Fact]
    public void EveryCornerGetsOneDotAndEqualPointsAddNone()
    {
        var unitSteps = Enumerable.Range(0, 5).Select(i => new Vector3(i, 0, 0)).ToList();
        var repeated = new List<Vector3> { Vector3.Zero, new(4, 0, 0), new(4, 0, 0) };

        // Each unit segment gives 1 / 2 + 1 = 1.5, rounded to its two ends, and a corner shared by
        // two segments counts once: 5 dots, not 8.
        Assert.Equal(unitSteps, DottedLineRenderer.DotPositions(unitSteps, 2f));
        Assert.Equal([0f, 2f, 4f], DottedLineRenderer.DotPositions(repeated, 2f).Select(d => d.X)); // the empty last segment ends at once
        Assert.Empty(DottedLineRenderer.DotPositions([Vector3.One], 2f));
    }

    [Fact]
    public void AnEditedShapeWithLengthenedEndsTakesThePlaceOfTheProbes()
    {
        using var host = HeadlessHost.Create();
        var face = new SceneObject("face", host.Scene);
        var line = new SceneObject("Line 1", face).AddComponent(new LineBehaviour { number = 1 });
        line.raycasters = [.. new[] { 0f, 2f, 4f }.Select(x =>
        {
            var probe = new SceneObject("probe", face);
            probe.Transform.LocalPosition = new Vector3(x, 1, 0);
            return probe.AddComponent<SymbolRaycaster>();
        })];
        var shape = line.SceneObject.AddComponent(new LineCurveCreator { extendEnds = true });
        // The shape has taken its points from the probes by the end of this step, so Create below
        // comes after it.
        host.Step();

        Assert.Equal([-1f, 0f, 2f, 4f, 5f], shape.points.Select(p => p.X));
        var drawer = (DottedLineRenderer)LineDrawerTemplates.Dotted(1f).Build(line.SceneObject).GetComponent<LineRendererBase>()!;
        drawer.Create(face.AddComponent<LinesController>(), line);
        // −1 and 5 are the shape's ends, one unit beyond the outer probes; a drawer reading the
        // probes would start at 0 and end at 4.
        Assert.Equal(-1f, drawer.dots[0].Transform.Position.X, 0.0001f);
        Assert.Equal(5f, drawer.dots[^1].Transform.Position.X, 0.0001f);
    }
}
