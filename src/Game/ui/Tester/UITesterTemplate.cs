/*
 * Assembles the tester's objects under a new canvas. Build adds the UITesterPanel first, since the
 * button handlers capture it, then makes one button per row of the table and fills the panel's
 * Labels through the Label helper. The panel registers those labels in its own Start, so a label
 * added after that would not reach the UI manager.
 */
using Managers;

namespace UI.Tester;

/// <summary>Builds the UI test screen: a column of the tester's buttons and one placeholder label per (kind, id) given.</summary>
public static class UITesterTemplate
{
    // Each button: its object name, its caption and what it calls.
    private static readonly (string Name, string Caption, Action<UITesterPanel> Call)[] buttons =
    [
        (nameof(UITesterPanel.OpenSelected), UITesterTexts.OpenSelected, static t => t.OpenSelected()),
        (nameof(UITesterPanel.OpenAll), UITesterTexts.OpenAll, static t => t.OpenAll()),
        (nameof(UITesterPanel.OpenAllOfSelectedKind), UITesterTexts.OpenAllOfSelectedKind, static t => t.OpenAllOfSelectedKind()),
        (nameof(UITesterPanel.CloseSelected), UITesterTexts.CloseSelected, static t => t.CloseSelected()),
        (nameof(UITesterPanel.CloseAll), UITesterTexts.CloseAll, static t => t.CloseAll()),
        (nameof(UITesterPanel.CloseAllOfSelectedKind), UITesterTexts.CloseAllOfSelectedKind, static t => t.CloseAllOfSelectedKind()),
        (nameof(UITesterPanel.OpenSelectedExclusive), UITesterTexts.OpenSelectedExclusive, static t => t.OpenSelectedExclusive()),
        (nameof(UITesterPanel.CloseTesterUIs), UITesterTexts.CloseTesterUIs, static t => t.CloseTesterUIs()),
    ];

    public static UITesterPanel Build(ObjectParent parent, IReadOnlyList<(UIKind Kind, string Id)> labels)
    {
        ArgumentNullException.ThrowIfNull(labels);
        var root = UIBuild.Canvas(parent, "UITester");
        var tester = root.AddComponent(new UITesterPanel());
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, call) = buttons[i];
            // The second vector steps by 90 per button against a height of 76, so neighbours keep
            // 14 units between them: i = 0 gives 80 and i = 7 gives 710.
            var button = UIBuild.Button(root, name, "", 26).Localize(caption).Place(new Vector2(0f, 0f), new Vector2(220, 80 + (i * 90)), new Vector2(380, 76));
            // The deconstructed variables are new in each pass of the loop, so each handler keeps
            // its own action.
            button.Clicked += () => call(tester);
        }

        for (int i = 0; i < labels.Count; i++)
            tester.Labels.Add(Label(root, labels[i].Kind, labels[i].Id, i));
        return tester;
    }

    private static UIDebugLabel Label(SceneObject root, UIKind kind, string id, int index)
    {
        var box = UIBuild.Panel(root, "Label " + id, UIPalette.Panel, roundness: 0.2f);
        // Three labels go to a row: the remainder picks the column and the quotient the row, so
        // index 4 gets (700 + 420, 100 + 160) = (1120, 260).
        box.Rect().Place(new Vector2(0f, 0f), new Vector2(700 + (index % 3 * 420), 100 + (index / 3 * 160)), new Vector2(400, 140));
        var kindLabel = UIBuild.Label(box, "Kind", "", 28, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(380, 40));
        var idLabel = UIBuild.Label(box, "Id", "", 28, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 95), new Vector2(380, 40));
        // Kind, id and both texts are set before the component is added, because its Start reads
        // them to fill the texts.
        return box.AddComponent(new UIDebugLabel { PanelKind = kind, PanelId = id, KindLabel = kindLabel, IdLabel = idLabel });
    }
}
