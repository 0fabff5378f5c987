/*
 * Opens a cabinet in a headless casino and checks what its machine shows. The tests find parts by
 * component type or object name, work them through Press and Tap, and read the scene back. Where
 * something moves, RunUntil steps the host until a condition holds or its time limit is reached.
 * The win test also gathers samples inside that condition, so it can judge the motion afterwards.
 */
using System.Numerics;
using Casino;
using Engine.Physics;
using Engine.UI;
using Game.Tests.Casino.World;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

/// <summary>Kit B's machine face as the player meets it at its cabinet: the sign, the pay lines' numbers and drawing and the win's shooting star.</summary>
public sealed class SlotMachineBFaceTests
{
    [Fact]
    public void TheSignArchesTheMachinesNameInItsGradientAndItsFeaturesTurnByThemselvesAndByTheArrows()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet);
        var name = casino.Machine.GetComponentsInChildren<CurvedTextView>().Single().SceneObject;
        // The letters are separate texts below the sign's object; the text on that object itself
        // is left out, or the whole name would be counted as a glyph.
        var glyphs = name.GetComponentsInChildren<UIText>().Where(t => t.SceneObject != name).ToList();
        Assert.Equal("StarJewels", string.Concat(glyphs.Select(g => g.Text))); // the blank is dropped
        float Height(UIText glyph) => -glyph.SceneObject.Rect().AnchoredPosition.Y; // rects count down
        // Index 4 is the fifth of ten letters, close to the middle, and must stand more than 10
        // above both the first and the last.
        Assert.True(Height(glyphs[4]) > Height(glyphs[0]) + 10f && Height(glyphs[4]) > Height(glyphs[^1]) + 10f, "the name is not arched");
        Assert.NotEqual(glyphs[0].Colour, glyphs[^1].Colour); // gold turning to violet

        var show = casino.Machine.GetComponentsInChildren<SlideShow>().Single();
        Assert.Equal(PaytableFeatures.Rows(casino.Machine.GetComponentInChildren<SlotController>()!).Count, show.Count);
        Assert.Same(show.slides[0], show.Current);
        casino.Press("Features next");
        // The slides take time to turn, so Current is checked once the movement is over.
        casino.Host.RunUntil(() => !show.IsMoving, 2f, "the slides to turn");
        Assert.Same(show.slides[1], show.Current);
        Assert.Equal([false, true, false], show.slides.Take(3).Select(s => s.marker!.ActiveSelf));
        casino.Press("Features previous");
        casino.Host.RunUntil(() => !show.IsMoving, 2f, "the slides to turn back");
        Assert.Same(show.slides[0], show.Current);

        // Nothing is pressed here; the show has to move on by its own timer within 6 s.
        casino.Host.RunUntil(() => show.Current == show.slides[1], 6f, "the slides to turn by themselves");
    }

    // Fewer lines dim the numbers of the lines let go; a line is drawn through its reels out to the window's edges.
    [Fact]
    public void TheNumbersOfLinesLetGoDimAndALineIsDrawnOutToTheWindowsEdges()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet);
        // Keyed by line number, so two labels for the same line would throw here.
        var labels = casino.Machine.GetComponentsInChildren<LineNumberLabel>().ToDictionary(l => l.line!.lineNumber, l => l.GetComponent<UIText>()!);
        Assert.Equal(20, labels.Count);
        Assert.All(labels.Values, t => Assert.Equal(Engine.Rendering.Colour.White, t.Colour));

        // Lines are let go from the highest number down: two presses drop 20 and 19, and one plus
        // brings back 19 while 20 stays dim.
        casino.Tap<BoxCollider2D>("Lines minus");
        casino.Tap<BoxCollider2D>("Lines minus");
        Assert.Equal([20, 19], labels.Where(l => l.Value.Colour != Engine.Rendering.Colour.White).Select(l => l.Key).OrderDescending());
        casino.Tap<BoxCollider2D>("Lines plus");
        Assert.NotEqual(Engine.Rendering.Colour.White, labels[20].Colour);
        Assert.Equal(Engine.Rendering.Colour.White, labels[19].Colour);

        var line = labels.Keys.Select(n => casino.Machine.GetComponentsInChildren<LineBehaviour>().Single(l => l.lineNumber == n)).First();
        var drawn = line.SceneObject.GetComponentInChildren<LineRendererLine>()!.mainLine!.pieces.Select(p => p.Transform.Position).ToList();
        // The inverse takes world positions into the line's own space, where X runs across the
        // reels however the cabinet is placed and turned.
        Matrix4x4.Invert(line.Transform.LocalToWorld, out var toLine);
        var rays = line.rayCasters.Select(r => Vector3.Transform(r!.Transform.Position, toLine)).ToList();
        var ends = drawn.Select(p => Vector3.Transform(p, toLine).X).ToList();
        // Half the distance between neighbouring reels, which is how far the line runs past the
        // outer ones. Reels at -2, -1, 0, 1 and 2 would give 0.5 and ends at -2.5 and 2.5.
        float halfPitch = MathF.Abs(rays[1].X - rays[0].X) / 2f;
        Assert.Equal(rays.Min(r => r.X) - halfPitch, ends.Min(), 3);
        Assert.Equal(rays.Max(r => r.X) + halfPitch, ends.Max(), 3);
    }

    // A Crown in each window wins the mini jackpot: a star shoots along its arc from the screen's right to its left,
    // and the jackpot's coins, each marked as a coin, fly to the balance.
    [Fact]
    public void AWinShootsTheStarAcrossTheSkyAndTheJackpotsMarkedCoinsFly()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet);
        var controller = casino.Machine.GetComponentInChildren<SlotController>()!;
        int[] stops = [4, 20, 25, 27, 15];
        // Fixes the stop of the first five reels, so the win does not depend on chance.
        for (int i = 0; i < stops.Length; i++)
            (controller.reels[i].useFixedStop, controller.reels[i].fixedStopPosition) = (true, stops[i]);
        // The star is inactive until it shoots, so the search has to include inactive objects.
        var star = casino.Machine.GetComponentsInChildren<Engine.Rendering.SpriteRenderer>(includeInactive: true).Single(r => r.SceneObject.Name == "Shooting star").SceneObject;
        var path = casino.Machine.GetComponentInChildren<CurvePath>()!;
        var seen = new List<float>();
        int coins = 0;

        casino.Tap(controller.controls!.spinButton!.Transform.Position);
        casino.Host.RunUntil(() =>
        {
            // Keeps the highest count seen, because the coins may be gone again by the time the
            // star has finished.
            coins = Math.Max(coins, casino.Machine.GetComponentsInChildren<CoinMarker>().Count());
            if (star.ActiveSelf)
                seen.Add(star.Transform.LocalPosition.X * Varlo.SlotFace.PixelsPerUnit); // canvas points on the face
            // Ends once the star has been seen and hidden again and a coin has appeared, in
            // whichever order the two happen.
            return seen.Count > 0 && !star.ActiveSelf && coins > 0;
        }, 20f, "the star to shoot and the coins to fly");

        Assert.True(seen.Count > 5, $"the star showed for {seen.Count} frames");
        Assert.True(seen[^1] < seen[0], "the star did not cross from right to left");
        // Each difference is one frame's step to the left, and the first half of the steps must
        // add up to less than the rest. Positions 10, 9, 7, 4, 0 give steps 1, 2, 3, 4, and 3 is
        // less than 7.
        Assert.True(seen.Zip(seen.Skip(1), (a, b) => a - b).Take(seen.Count / 2).Sum() < seen.Zip(seen.Skip(1), (a, b) => a - b).Skip(seen.Count / 2).Sum(), "the star did not speed up");
        Assert.True(seen[0] > 900f && seen[^1] < -900f, $"the star crossed from {seen[0]} to {seen[^1]}"); // from edge to edge
        Assert.True(path.Length > 15f);
        Assert.True(coins >= 1);
    }
}
