/*
 * Checks how pay lines are drawn, chosen and described on a machine whose five reels all stop at
 * 0. ShowStage builds the lines and records each call to a line's drawer as text in Drawn, so the
 * tests can compare the calls and their order. Line buttons are pressed through simulated pointer
 * input, and the outcome is read from each line's IsSelected. Winning lines get their pay text
 * only after Search has found the wins.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Game.Tests.SlotsA.Wins;
using Varlo;
using static Game.Tests.SlotsA.Wins.WinFixtures;

namespace Game.Tests.SlotsA.Controls;

public sealed class PayLineShowTests
{
    [Fact]
    public void TheLinesBurnFlashAndShowThroughTheirDrawers()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var stage = new ShowStage(host, Machine(), [0, 0, 0, 0, 0]);

        // Each line made its drawer once, and the start-up selection burned every line.
        Assert.Equal(["1: create", "2: create", "3: create", "4: create", "1: burn True 0", "2: burn True 0", "3: burn True 0", "4: burn True 0"], stage.Drawn);
        // The drawer's object must hang directly under its own line's object.
        Assert.All(stage.Lines.Lines, l => Assert.Same(l.SceneObject, l.lineRenderer!.SceneObject.Transform.Parent!.SceneObject));
        stage.Drawn.Clear();

        stage.Lines.burnDelay = 0.5f;
        stage.Lines.OnSelectedLinesChanged(2, burn: false);
        stage.Lines.OnSelectedLinesChanged(3, burn: true);
        stage.Wins.SetLinesFlashing(true);
        stage.Wins.ResetLines();

        Assert.Equal(
            ["3: burn False 0", "4: burn False 0", "3: burn True 0.5",
             "1: visible True", "1: flash True", "2: visible True", "2: flash True", "3: visible True", "3: flash True", "4: flash True",
             "1: flash False", "1: burn False 0", "2: flash False", "2: burn False 0", "3: flash False", "3: burn False 0", "4: flash False", "4: burn False 0"],
            stage.Drawn);
    }

    [Fact]
    public void APressOnALineButtonPlaysTheLinesUpToItOrDropsItAndActiveControlsOnlyHearIt()
    {
        using var touch = new TouchStage();
        var stage = new ShowStage(touch.Host, Machine(), [0, 0, 0, 0, 0]);
        var face = new SceneObject("Face", touch.Host.Scene);
        var buttons = LineButtons.Place(face, UIBuild.Canvas(touch.Host.Scene, "Canvas"), stage.Lines);
        touch.Host.Step();
        var asked = new List<int>();

        Assert.Equal(["Line button 1", "Line button 2", "Line button 3", "Line button 4"], buttons.Select(b => b.SceneObject.Name));
        Assert.True(buttons[0].Transform.Position.X < 0 && buttons[3].Transform.Position.X > 0); // down both sides
        Press(touch, buttons[2]); // line 3 of four playing: lines 1 and 2 stay
        Assert.Equal("1,2", Playing(stage));
        // The sprite follows the selection, not the last press: button 3 was pressed, yet it shows
        // released because its line was dropped.
        Assert.Equal([true, true, false, false], buttons.Select(b => b.spriteRenderer!.Sprite == b.pressedSprite));
        Press(touch, buttons[2]);
        Assert.Equal("1,2,3", Playing(stage));
        Press(touch, buttons[0]); // asks for no line, which leaves the first
        Assert.Equal("1", Playing(stage));

        stage.Lines.SetControlActivity(false);
        Press(touch, buttons[3]);
        Assert.Equal("1", Playing(stage));
        stage.Lines.SetControlActivity(true);
        stage.Lines.SelectedLinesRequested += (count, burn) => asked.Add(count);
        Press(touch, buttons[3]);
        Assert.Equal([4], asked); // with the controls listening, they decide
        Assert.Equal("1", Playing(stage));
    }

    [Fact]
    public void LinesForEveryRowTakeTheReelsProbesAndSelectingAllLeavesAChosenCountAlone()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var stage = new ShowStage(host, Machine(), [0, 0, 0, 0, 0], generateAllLines: true);
        var reels = stage.Controller.reels;
        var lines = stage.Lines.Lines;

        // 3 × 3 × 3 × 3 × 3 = 243 combinations of one probe per reel.
        Assert.Equal(243, lines.Count); // three probes on each of five reels
        Assert.Equal(Enumerable.Range(1, 243).Select(n => "Line " + n), lines.Select(l => l.SceneObject.Name));
        // The last reel changes fastest: the second line differs from an all-zero line only in its
        // fifth probe.
        Assert.Equal([reels[0].raycasters[0], reels[1].raycasters[0], reels[2].raycasters[0], reels[3].raycasters[0], reels[4].raycasters[1]], lines[1].raycasters);
        // Rows and probes describe the same path, so looking up each row on its reel must give the
        // line's own probe.
        Assert.All(lines, l => Assert.Equal(l.raycasters, l.rows.Select((row, i) => WindowProbes.At(reels[i], row))));
        Assert.Equal(243, stage.Drawn.Count(d => d.EndsWith(": create", StringComparison.Ordinal)));
        Assert.All(lines, l => Assert.True(l.IsSelected));

        // A count chosen after start-up has to survive SelectAllLines, although the start itself
        // selected all 243.
        stage.Lines.OnSelectedLinesChanged(2, burn: false);
        stage.Lines.SelectAllLines(burn: true);
        Assert.Equal("1,2", Playing(stage));
    }

    private static string Playing(ShowStage stage) => string.Join(",", stage.Lines.Lines.Where(l => l.IsSelected).Select(l => l.number));

    /// <summary>
    /// The press and the lift each get their own step, so they arrive in separate frames. The
    /// pointer is moved first because the button is found by its place on the screen.
    /// </summary>
    private static void Press(TouchStage touch, LineButton button)
    {
        var p = button.Transform.Position;
        touch.Host.Input.MovePointer(touch.ScreenOf(p.X, p.Y));
        touch.Host.Input.SetMouseButton(MouseButton.Left, true);
        touch.Host.Step();
        touch.Host.Input.SetMouseButton(MouseButton.Left, false);
        touch.Host.Step();
    }

    [Fact]
    public void AFlashingWinningLineShowsItsPayOverItsMiddleAndItsProbesReadAsText()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var stage = new ShowStage(host, Machine(), [0, 0, 0, 0, 0]); // B B B … across the middle row: line 1 wins 1
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        // The template notes every position it is asked for, so the length of this list tells how
        // many pay texts were made.
        var made = new List<System.Numerics.Vector3>();
        stage.Lines.showLinePay = true;
        stage.Lines.payTextTemplate = at =>
        {
            made.Add(at);
            return UIBuild.Label(canvas, "Pay", "", 20f, Engine.Rendering.Colour.White);
        };
        // The pay comes from the win found here, so the search has to run before a line flashes.
        stage.Search();
        var line = stage.Lines.Lines[0];

        // Flashing on, off and on again shows that the first text is hidden and used again, not
        // made anew.
        line.SetFlashing(true);
        line.SetFlashing(false);
        line.SetFlashing(true);
        var pay = Assert.Single(canvas.GetComponentsInChildren<UIText>(includeInactive: true));
        Assert.Equal(("× 1", true), (pay.Text, pay.SceneObject.ActiveSelf));
        Assert.Equal(line.raycasters[2]!.Transform.Position, Assert.Single(made)); // made once, over the middle probe
        stage.Lines.Lines[1].SetFlashing(true); // no win: no pay text
        Assert.Single(made);
        line.SetFlashing(false);
        Assert.False(pay.SceneObject.ActiveSelf);

        Assert.Equal("2;1;0;1;2;", stage.Lines.Lines[3].GetRaycastersString()); // probes count up from the bottom row
        // Reading accepts the text without the closing semicolon that writing adds.
        line.raycastersString = "2;2;0;0;1";
        line.SetRaycastersFromString();
        Assert.Equal("2;2;0;0;1;", line.GetRaycastersString());
        // Empty text, too few numbers, a number past the last probe and a negative one: each is
        // refused as a whole, so the probes set above stay.
        foreach (var broken in new[] { "", "1;1;1", "1;1;1;1;7", "1;-1;1;1;1" })
        {
            line.raycastersString = broken;
            line.SetRaycastersFromString();
            Assert.Equal("2;2;0;0;1;", line.GetRaycastersString());
        }
    }
}
