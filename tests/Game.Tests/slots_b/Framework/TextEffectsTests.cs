/*
 * Exercises the curved-text and gradient effects by handing them vertex lists and reading those
 * same lists back, since ModifyMesh changes its argument in place. The curve tests go through
 * Curved, which sets up a text with its effect, steps the host once and builds a separate stream
 * of quads from the same string and size. The tests then call ModifyMesh themselves and measure
 * the result with BaseXs or CharQuad. The gradient tests skip the text and use bare vertices at
 * chosen positions, so the expected colours follow from simple fractions.
 */
using System.Numerics;
using Engine.Backend;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using WorldProps;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class TextEffectsTests
{
    /// <summary>
    /// Shared by the UIText and the quads built beside it; if the two differed, the stream would no
    /// longer match the text the effect belongs to.
    /// </summary>
    private const float Size = 10f;

    // A text with the effect beside it, and its quads as the text's layout gives them.
    private static (CurvedTextEffect Effect, List<UIVertex> Stream, List<int> Lines) Curved(HeadlessHost host, string s, TextAlign align)
    {
        var obj = new SceneObject("label", host.Scene);
        obj.AddComponent(new UIText { Text = s, Align = align, FontSize = Size });
        var effect = obj.AddComponent(new CurvedTextEffect());
        host.Step();
        var lines = new List<int>();
        var stream = TextQuads.Build(s, Size, new HeadlessTextMeasurer(), align, Colour.White, lines);
        return (effect, stream, lines);
    }

    /// <summary>
    /// A character takes six vertices, and the one at index 4 of its six serves as its base point.
    /// "A B" therefore gives three values before the effect runs, with the blank at index 1 and B
    /// at index 2.
    /// </summary>
    private static float[] BaseXs(List<UIVertex> stream) => [.. stream.Where((_, i) => i % 6 == 4).Select(v => v.position.X)];

    [Theory]
    [InlineData(TextAlign.Left, 0f, 2f)]    // grows to the right
    [InlineData(TextAlign.Centre, -1f, 1f)] // grows to both sides
    [InlineData(TextAlign.Right, -2f, 0f)]  // grows to the left
    public void SpacingSkipsBlanksAndGrowsAwayFromTheAlignedSide(TextAlign align, float moveA, float moveB)
    {
        using var host = HeadlessHost.Create();
        var (effect, stream, lines) = Curved(host, "A B", align);
        effect.curveEnabled = false;
        effect.Spacing = 2f;
        // Read before ModifyMesh runs, because the call overwrites the stream.
        var before = BaseXs(stream);

        effect.ModifyMesh(stream, lines);

        Assert.Equal(12, stream.Count); // the blank is dropped
        // With a spacing of 2 the text widens by 2 in each case, not by 4 as three characters with
        // two gaps would, so the blank adds no gap. After the drop B is the second value, though
        // it was the third before.
        Assert.Equal([before[0] + moveA, before[2] + moveB], BaseXs(stream));
    }

    [Fact]
    public void BlankTextEndsWithAnEmptyMesh()
    {
        using var host = HeadlessHost.Create();
        var (effect, stream, lines) = Curved(host, "   ", TextAlign.Left);
        effect.Spacing = 1f;

        effect.ModifyMesh(stream, lines);

        Assert.Empty(stream);
        Assert.Empty(effect.lines);
    }

    [Fact]
    public void CharactersStandOnTheCurveAndTurnWithIt()
    {
        using var host = HeadlessHost.Create();
        var (effect, stream, lines) = Curved(host, "ABCD", TextAlign.Left);
        // The spread passes a copy, so this first call leaves the straight quads in stream
        // untouched for the real call below.
        effect.ModifyMesh([.. stream], lines); // creates the handles along the straight line first
        Assert.Equal(4, effect.HandlesCount);
        float width = effect.handles[3].X - effect.handles[0].X;
        // The end handles stay on the baseline at 0 and at the full width, while the two at the
        // thirds are lifted by 8, which bends the line upward in the middle.
        effect.handles = [Vector3.Zero, new(width / 3f, 8f, 0f), new(width * 2f / 3f, 8f, 0f), new(width, 0f, 0f)];
        effect.rotateChars = true;

        effect.ModifyMesh(stream, lines);

        var curve = effect.curves[0];
        var quads = Enumerable.Range(0, 4).Select(i => new CharQuad(stream, 6 * i, 'x')).ToList();
        for (int i = 0; i < 4; i++)
        {
            // Letters are expected 5.5 apart along the curve at size 10: 0, 5.5, 11 and 16.5.
            var onCurve = curve.GetPosition(i * 0.55f * Size, out var d);
            Assert.True(Vector3.Distance(onCurve, quads[i].BasePoint) < 1e-3f, $"char {i} at {quads[i].BasePoint}, curve at {onCurve}");
            var baseline = quads[i].vertices[3].position - quads[i].BasePoint;
            // The cross product of two unit vectors is as long as the sine of the angle between
            // them, so a length near zero means the letter's baseline runs parallel to the curve.
            Assert.True(Vector3.Cross(Vector3.Normalize(baseline), Vector3.Normalize(d)).Length() < 1e-3f, $"char {i} turned along the curve");
        }

        Assert.True(quads[1].BasePoint.Y > 1f && quads[2].BasePoint.Y > 1f, "the middle letters ride up the bend");
    }

    [Theory]
    [InlineData(GradientBlendMode.Multiply, 0, 64, 128)]   // grey times black..white
    [InlineData(GradientBlendMode.Add, 128, 255, 255)]     // grey plus black..white, clamped
    [InlineData(GradientBlendMode.Override, 0, 128, 255)]  // the gradient alone
    public void AGradientRunsOverTheTextsWidth(GradientBlendMode mode, int left, int middle, int right)
    {
        using var host = HeadlessHost.Create();
        var effect = new SceneObject("label", host.Scene).AddComponent(new GradientTextEffect { blendMode = mode });
        host.Step();
        var grey = new Colour(128, 128, 128);
        // The vertices sit at 0, a half and the whole of the width. At the middle the gradient is
        // about 128, so grey 128 gives 128 * 128 / 255 = 64 when multiplied and 256, held at 255,
        // when added.
        var stream = new[] { 0f, 5f, 10f }.Select(x => new UIVertex(new Vector3(x, 0f, 0f), grey, Vector2.Zero)).ToList();

        effect.ModifyMesh(stream);

        Assert.Equal([left, middle, right], stream.Select(v => (int)v.color.R));
    }

    [Fact]
    public void AGradientOverNoExtentTakesItsStartColour()
    {
        using var host = HeadlessHost.Create();
        var red = new Colour(255, 0, 0);
        var effect = new SceneObject("label", host.Scene).AddComponent(new GradientTextEffect
        {
            gradient = new ColourGradient((0f, red), (1f, Colour.White)),
            direction = GradientDirection.Vertical,
            blendMode = GradientBlendMode.Override,
        });
        host.Step();
        // Both vertices have Y = 0 under a vertical gradient, so the height to divide by is zero;
        // their differing X must not matter.
        var stream = new List<UIVertex> { new(Vector3.Zero, Colour.White, Vector2.Zero), new(Vector3.UnitX, Colour.White, Vector2.Zero) };

        effect.ModifyMesh(stream);

        Assert.All(stream, v => Assert.Equal(red, v.color));
    }
}
