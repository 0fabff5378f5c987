/*
 * Checks the pay table popup against the machine data it is built from. Popups loads the machine,
 * registers the window's template with a GuiController and runs a frame; a test then opens the
 * window by its description and reads the texts, icons and pages from the scene. The line pattern
 * grid is also drawn alone with a small made-up line.
 */
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlo;

namespace Game.Tests.SlotsA.Controls;

public sealed class PayTableWindowTests
{
    private static (GuiController Gui, SlotMachineData Machine) Popups(HeadlessHost host)
    {
        new SceneObject("sound", host.Scene).AddComponent(new SoundMaster { saveSettings = false });
        var machine = SlotMachineDataLoader.Load()!;
        var gui = UIBuild.Canvas(host.Scene, "Popups").AddComponent(new GuiController { defaultMessageWindow = KitPopUps.MessageWindow() });
        // The template has to be registered before ShowPopUp can find the window by its
        // description.
        gui.templates.Add(PayTableWindow.WindowTemplate(machine, LinesController.FromData(machine.payLines)));
        host.Step();
        return (gui, machine);
    }

    /// <summary>
    /// Inactive objects are included because only one page is active at a time and the others must
    /// be read too.
    /// </summary>
    private static string[] Texts(SceneObject view) => [.. view.GetComponentsInChildren<UIText>(includeInactive: true).Select(t => t.Text)];

    /// <summary>
    /// Gives one entry per direct child named Cell, in order, and null where a cell has no icon, so
    /// empty places still count in the comparison.
    /// </summary>
    private static string?[] Icons(SceneObject view) =>
        [.. view.Transform.Children.Select(c => c.SceneObject).Where(c => c.Name == "Cell").Select(c => c.Transform.Children.FirstOrDefault()?.SceneObject.GetComponent<UIImage>()?.Sprite?.Name)];

    [Fact]
    public void TheWindowListsEveryPayRowOfTheMachineWithItsIconsAndPay()
    {
        using var host = HeadlessHost.Create();
        var (gui, machine) = Popups(host);

        var window = (PayTableWindow)gui.ShowPopUp(PayTableWindow.Description)!;
        host.RunFor(0.4f);

        var rows = machine.payTable.list;
        Assert.Equal(rows.Count, window.PayRowViews.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            // A negative id has no icon to look up, so its cell is expected to be empty.
            var expected = rows[i].line.Select(id => id >= 0 ? machine.icons[id].name : null);
            Assert.Equal(expected, Icons(window.PayRowViews[i]));
            Assert.Contains(PayTableWindow.PayText(rows[i].pay), Texts(window.PayRowViews[i]));
        }

        var all = window.pages.SelectMany(Texts).ToArray();
        Assert.All(machine.scatterPayTable, s => Assert.Contains(Localization.Format(PayTableTexts.ScatterRow, s.scatterCount), all));
        Assert.Contains(Localization.Translate(PayTableTexts.Mega), all);
        // A text starting with UI/ would be a translation key shown in place of its words.
        Assert.DoesNotContain(all, t => t.StartsWith("UI/", StringComparison.Ordinal));
        // One grid per pay line, each lit on the rows the line passes.
        Assert.Equal(machine.payLines.Select(l => l.rows), window.Patterns.Select(p => Enumerable.Range(0, 5).Select(j => p.Rows.FindIndex(r => r[j] != LinePatternView.OffColour))));
    }

    [Fact]
    public void APatternLightsTheRowTheLinePassesOnEachReel()
    {
        using var host = HeadlessHost.Create();
        var view = new SceneObject("pattern", UIBuild.Canvas(host.Scene, "c")).AddComponent(new LinePatternView());

        view.Draw(new LineBehaviour { number = 4, rows = [1, 0, 2] }, 3);

        var on = LinePalette.For(4);
        var off = LinePatternView.OffColour;
        // The outer list is rows and the inner one reels: rows 1, 0, 2 light row 1 on the first
        // reel, row 0 on the second and row 2 on the third.
        Assert.Equal([[off, on, off], [on, off, off], [off, off, on]], view.Rows);
    }

    [Fact]
    public void ThePagesTurnRoundAtBothEnds()
    {
        using var host = HeadlessHost.Create();
        var (gui, _) = Popups(host);
        var window = (PayTableWindow)gui.ShowPopUp(PayTableWindow.Description)!;
        int last = window.pages.Count - 1;
        // Reads the page from the scene, not from currentPage, so the two can be checked against
        // each other; it gives -1 if no page is active.
        int Shown() => window.pages.FindIndex(p => p.ActiveSelf);

        // With only two pages, a step back and a step forward from the first would land on the
        // same page and prove nothing about direction.
        Assert.True(last >= 2);
        Assert.Equal(0, Shown());
        window.PrevPage();
        Assert.Equal((last, last), (window.currentPage, Shown()));
        // The label counts from one, so on the last page both numbers are last + 1.
        Assert.Equal(Localization.Format(PayTableTexts.Page, last + 1, last + 1), window.pageText!.Text);
        window.NextPage();
        Assert.Equal((0, 0), (window.currentPage, Shown()));
        Assert.Single(window.pages, p => p.ActiveSelf);
    }
}
