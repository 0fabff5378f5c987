/*
 * Drives the UI manager through UITesterPanel, partly by clicking its buttons and partly by
 * calling its methods. NewBed registers the manager, builds the tester with three labels and steps
 * the host; the tests then set SelectedId or SelectedKind and read the labels' open state, the log
 * or the order of closing.
 */
using Engine.UI;
using Managers;
using UI;
using UI.Tester;

namespace Game.Tests.UI.Tester;

/// <summary>The UI test screen driving the UI manager with its placeholder labels, through its buttons.</summary>
public sealed class UITesterPanelTests
{
    [Fact]
    public void OpenAllOpensTheRestAndLogsThoseAlreadyOpenAndTheLabelsSayWhatTheyAre()
    {
        using var bed = NewBed(out var tester);
        // Map is opened beforehand so that OpenAll meets exactly one open panel and logs the
        // message once.
        tester.SelectedId = "Map";
        tester.OpenSelected();

        bed.Click(Button(bed, nameof(UITesterPanel.OpenAll)));

        Assert.All(tester.Labels, l => Assert.True(l.IsOpen));
        Assert.Equal(1, bed.Host.LogLines.Lines.Count(l => l.Message == "Map is already opened! Call CloseUI firts!"));
        bed.Host.Step();
        var phone = tester.Labels.Single(l => l.Id == "Phone");
        Assert.Equal(("Type: Popup", "ID: Phone"), (phone.KindLabel!.Text, phone.IdLabel!.Text));
    }

    [Fact]
    public void ClosingTheTestersPanelsClosesThemLastRegisteredFirstAndLeavesOtherOwnersOpen()
    {
        using var bed = NewBed(out var tester);
        // Registered under another owner, so CloseTesterUIs must leave it open.
        var other = bed.Register("Elsewhere", owner: "OtherScene");
        other.Show();
        tester.OpenAll();
        var order = new List<string>();
        foreach (var label in tester.Labels)
            label.Hidden += p => order.Add(p.Id);

        bed.Click(Button(bed, nameof(UITesterPanel.CloseTesterUIs)));

        // The reverse of the order in which NewBed lists them: Map, Phone, Calendar.
        Assert.Equal(["Calendar", "Phone", "Map"], order);
        Assert.True(other.IsOpen);
    }

    [Fact]
    public void ByKindTheTesterOpensAndClosesOnlyThatKindAndAnIdNotRegisteredFails()
    {
        using var bed = NewBed(out var tester);
        tester.SelectedKind = UIKind.Panel;

        tester.OpenAllOfSelectedKind();
        Assert.Equal(["Map", "Calendar"], tester.Labels.Where(l => l.IsOpen).Select(l => l.Id));
        tester.SelectedId = "Phone";
        tester.OpenSelectedExclusive();
        // The selected kind is still Panel, so Phone, a Popup, stays open.
        tester.CloseAllOfSelectedKind();
        Assert.Equal(["Phone"], tester.Labels.Where(l => l.IsOpen).Select(l => l.Id));

        tester.SelectedId = "Nowhere";
        Assert.Contains("is not registered!", Assert.Throws<KeyNotFoundException>(tester.OpenSelected).Message, StringComparison.Ordinal);
        Assert.Contains("is not registered!", Assert.Throws<KeyNotFoundException>(tester.CloseSelected).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The caller owns the returned bed and must dispose it.
    /// </summary>
    private static UITestBed NewBed(out UITesterPanel tester)
    {
        var bed = new UITestBed();
        ServiceLocator.Register<IUIManager>(bed.Manager);
        tester = UITesterTemplate.Build(bed.Host.Scene, [(UIKind.Panel, "Map"), (UIKind.Popup, "Phone"), (UIKind.Panel, "Calendar")]);
        bed.Host.Step();
        return bed;
    }

    /// <summary>
    /// Buttons are found by object name, which matches the tester's method name; Single throws if
    /// none or several match.
    /// </summary>
    private static UIButton Button(UITestBed bed, string name) => bed.Host.Scenes.FindAll<UIButton>().Single(b => b.SceneObject.Name == name);
}
