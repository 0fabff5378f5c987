/*
 * Builds one small canvas with known layout faults and checks which ones TextRectangles.Faults
 * reports. Two overlapping cards, an oversized label and a label across the right edge must be
 * named, while a fitting label and one parked off screen must not. The host steps once before the
 * canvas is read.
 */
using System.Numerics;
using Engine.Backend;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;

namespace Game.Tests.UI.ScreenLayout;

/// <summary>The layout reader on a small screen of its own: what it names a fault and what it lets be.</summary>
public sealed class TextRectanglesTests
{
    [Fact]
    public void NamesATextOverAnotherPanelsOneTooBigForItsBoxAndOneCutByTheScreensEdge()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Hud");
        Card(canvas, "Board", new Vector2(300, 200), "Warm-up board");
        Card(canvas, "Guide", new Vector2(300, 210), "Treadmill: press A and D");  // ten pixels lower, over the board
        var wide = UIBuild.Label(canvas, "Wide", "Positioning 2: Pass and run", 32, Colour.White).Place(Vector2.Zero, new Vector2(1000, 500), new Vector2(100, 40));
        wide.ShrinkToFit = false;
        UIBuild.Label(canvas, "Edge", "cut at the edge", 24, Colour.White).Place(new Vector2(1f, 0f), new Vector2(0, 600), new Vector2(300, 40));
        UIBuild.Label(canvas, "Fits", "Back to map", 24, Colour.White).Place(Vector2.Zero, new Vector2(1000, 800), new Vector2(300, 40));
        // Spans at most -400 to -100, wholly left of the screen, so the reader skips it instead of
        // calling it cut.
        UIBuild.Label(canvas, "Parked", "off to the side", 24, Colour.White).Place(Vector2.Zero, new Vector2(-400, 800), new Vector2(300, 40));
        host.Step();

        var faults = TextRectangles.Faults(host.Loop, new HeadlessTextMeasurer());

        // Exactly three faults in this order: those of single texts come in drawing order,
        // overlaps only after the walk.
        Assert.Collection(
            faults,
            f => Assert.StartsWith("'Positioning 2: Pass and run' (Hud/Wide) needs", f),
            f => Assert.StartsWith("'cut at the edge' (Hud/Edge) is cut by the screen's edge", f),
            f => Assert.Equal("'Warm-up board' (Hud/Board/Title) and 'Treadmill: press A and D' (Hud/Guide/Title) overlap", f));
    }

    private static void Card(SceneObject canvas, string name, Vector2 at, string title)
    {
        // The clear colour matters: an opaque Guide card would count as a cover and hide Board's
        // title, so no overlap would be reported.
        var card = UIBuild.Panel(canvas, name, Colour.Clear);
        card.Rect().Place(Vector2.Zero, at, new Vector2(400, 200));
        UIBuild.Label(card, "Title", title, 26, Colour.White).Place(new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(380, 40));
    }
}
